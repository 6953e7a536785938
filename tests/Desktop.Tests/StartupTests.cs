/*
 * Checks how the game starts and how it refuses to: the first three tests run the real executable
 * with something wrong and expect one given line on the standard error and exit code 1, and the
 * last two build Settings in this process to see which value wins. Each case works in a temporary
 * folder of its own, which stands in for the player's. The executable's output is read to its end
 * before its exit is awaited, and only then is the exit code looked at.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using TovikCafe.Harness;
using TovikCafe.LocalServer;

namespace TovikCafe.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files or modes that another
    /// left here.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tovik-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With a null argument nothing is wrong but the display, which VirtualScreen.Start takes out
    /// of the environment.
    /// </summary>
    [Theory]
    [InlineData(null, "There is no display to open a window on.")]
    [InlineData("--Colour=red", "Unknown argument --Colour. Try --help.")]
    [InlineData("--DataDirectory", "--DataDirectory needs a value, as in --DataDirectory=value.")]
    [InlineData("--Server:Port=70000", "Server:Port must be a number from 0 to 65535.")]
    [InlineData("--Server:Endpoint=cafe", "Server:Endpoint must be an http, https, ws or wss address.")]
    [InlineData("--Store:Products=a.1,b,c,d,e,f,g,h", "Store:Products must be eight different ids without dots, colons or quotes.")]
    public void A_game_that_cannot_start_says_why_in_one_line(string? argument, string expected)
    {
        // The folder goes in through the environment, so that the argument under test is the only
        // one on the command line.
        using var game = VirtualScreen.Start(VirtualScreen.Executable, argument is null ? [] : [argument], new() { ["DataDirectory"] = folder });
        VirtualScreen.AssertToldOnce(game, expected);
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// An attribute takes only constants, so FOLDER holds the place of the temporary folder until
    /// the test puts its path into both the argument and the expected line.
    /// </summary>
    [Theory]
    [InlineData("--Server:Port=1", "Port 1 can't be opened by this user. Choose another above 1023 with --Server:Port.")]
    [InlineData("--DataDirectory=FOLDER/file", "FOLDER/file is a file, not a folder. Choose a folder with --DataDirectory.")]
    [InlineData("--DataDirectory=FOLDER/file/a/cafe", "FOLDER/file is a file, not a folder, so FOLDER/file/a/cafe can't be made. Choose another with --DataDirectory.")]
    [InlineData("--DataDirectory=FOLDER/cafe", "FOLDER/cafe/cafe.db can't be read. Check its permissions.")]
    [InlineData("--DataDirectory=FOLDER/folder", "FOLDER/folder/cafe.db is a folder, not a file. Move it out of the folder of the cafe.")]
    [UnsupportedOSPlatform("windows")]
    public void A_start_that_may_not_use_the_port_the_folder_or_the_file_names_which(string argument, string expected)
    {
        // As a user without the rights of an administrator, who may neither open a low port nor read a file that isn't theirs.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var cafe = Path.Combine(folder, "cafe", "cafe.db");
        Directory.CreateDirectory(Path.GetDirectoryName(cafe)!);
        File.SetUnixFileMode(Path.GetDirectoryName(cafe)!, (UnixFileMode)0b111_111_111);
        File.WriteAllText(cafe, "");
        // With no mode bits even the file's owner can't read it, so the case holds when the tests
        // run as an ordinary user. Root would read it regardless, which is why the game is then
        // started as Nobody.
        File.SetUnixFileMode(cafe, UnixFileMode.None);
        var folderInstead = Directory.CreateDirectory(Path.Combine(folder, "folder", "cafe.db"));
        File.SetUnixFileMode(folderInstead.Parent!.FullName, (UnixFileMode)0b111_111_111);
        File.SetUnixFileMode(folderInstead.FullName, (UnixFileMode)0b111_111_111);

        // The last of two values holds.
        string[] arguments = [$"--DataDirectory={Path.Combine(folder, "cafe")}", argument.Replace("FOLDER", folder)];
        using var game = VirtualScreen.StartGameAs(Environment.IsPrivilegedProcess ? VirtualScreen.Nobody : null, arguments, []);
        VirtualScreen.AssertToldOnce(game, expected.Replace("FOLDER", folder));
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public void A_start_that_finds_its_port_taken_leaves_the_cafe_and_its_copy_as_they_were()
    {
        // A cafe that has been opened twice, so that it has its copy.
        for (var start = 0; start < 2; start++)
        {
            // Disposed at the end of each round, so the second server opens the cafe that the
            // first one left, and none is running when the game starts.
            using var server = new EmbeddedServer(new ServerOptions(folder, AppRig.Token, "1.0.0"));
            server.KeepCopy();
        }

        string[] files = [Path.Combine(folder, "cafe.db"), Path.Combine(folder, "cafe.copy.db")];
        // ToArray reads both files now. Left lazy, the queries would run only at the asserts and
        // compare the files with themselves.
        var (before, written) = (files.Select(File.ReadAllBytes).ToArray(), files.Select(File.GetLastWriteTimeUtc).ToArray());
        // Port 0 lets the system pick a free port, which the listener then holds until the game
        // has exited.
        var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        using var game = VirtualScreen.Start(VirtualScreen.Executable, [$"--DataDirectory={folder}", $"--Server:Port={port}"], []);
        VirtualScreen.AssertToldOnce(game, $"Port {port} is not free. Choose another with --Server:Port.");
        game.WaitForExit();
        taken.Stop();

        Assert.Equal(1, game.ExitCode);
        Assert.Equal(before, files.Select(File.ReadAllBytes));
        // The times also catch a file rewritten with the very same bytes.
        Assert.Equal(written, files.Select(File.GetLastWriteTimeUtc));
        Assert.False(File.Exists(files[1] + ".new"));
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData(null, "given", "given")]
    [InlineData("https://example.org", null, "zekR5.27")]
    [InlineData("https://example.org", "given", "given")]
    public void The_server_inside_the_game_draws_its_own_token_and_another_is_sent_what_it_always_was(string? endpoint, string? token, string? sent)
    {
        // OfType drops the nulls, so the first case passes no arguments at all. The file named
        // below doesn't exist and the environment answers null, which leaves the arguments as the
        // only source.
        string[] arguments = [.. new[] { endpoint is null ? null : $"--Server:Endpoint={endpoint}", token is null ? null : $"--Server:Token={token}" }.OfType<string>()];
        Assert.Equal(sent, new Settings(arguments, Path.Combine(folder, "appsettings.json"), _ => null, TextWriter.Null).ServerToken);
    }

    /// <summary>
    /// The third case also shows that an argument's name ignores case and that its value starts
    /// after the first equals sign, giving a=b. In the last, JSON cut short gives no value, and the
    /// default folder's name remains.
    /// </summary>
    [Theory]
    [InlineData("""{ "DataDirectory": "file" }""", null, null, "file")]
    [InlineData("""{ "DataDirectory": "file" }""", "environment", null, "environment")]
    [InlineData("""{ "DataDirectory": "file" }""", "environment", "--datadirectory=a=b", "a=b")]
    [InlineData("""{ "DataDirec""", null, null, "TovikCafe")]
    public void Arguments_hold_over_the_environment_and_that_over_the_file(string json, string? variable, string? argument, string expected)
    {
        var file = Path.Combine(folder, "appsettings.json");
        File.WriteAllText(file, json);
        var settings = new Settings(argument is null ? [] : [argument], file, name => name == "DataDirectory" ? variable : null, TextWriter.Null);
        Assert.Equal(expected, Path.GetFileName(settings.DataDirectory));
    }
}
