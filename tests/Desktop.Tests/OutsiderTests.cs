using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using TovikCafe.Art.Kit;

namespace TovikCafe.Desktop.Tests;

/// <summary>
/// Another program on the same computer, with the reference Socket.IO client, against the server inside the real game: it gets in
/// only with the game's token and without a browser's origin, and a flood of it, or one that holds every connection that the port
/// takes, leaves the game signing in, playing, saving and closing.
/// </summary>
public sealed partial class OutsiderTests : IDisposable
{
    static readonly Landmark NoConnection = new("the title of the box that says why there is no connection", new(-360, 45), Palette.Wall);

    static readonly string Peers = typeof(OutsiderTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "Peers").Value!;

    readonly VirtualScreen screen = new();
    readonly int port = FreePort();
    readonly List<Process> holders = [];
    Process game = null!;

    string Endpoint => $"http://127.0.0.1:{port}";

    string Log => Path.Combine(screen.DataDirectory, "log.txt") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    public void Dispose()
    {
        foreach (var holder in holders)
        {
            holder.Kill();
            holder.WaitForExit();
            holder.Dispose();
        }

        screen.Dispose();
    }

    [Fact]
    public void The_token_that_every_copy_once_had_is_refused_and_the_game_keeps_its_own_to_itself()
    {
        game = screen.Launch($"--Server:Port={port}");
        WaitUntil("the menu", SignedIn);
        Assert.Equal(["refused"], Outsider("knock", Endpoint, "zekR5.27"));
        Assert.Equal(["refused"], Outsider("knock", Endpoint, "zekR5.27", "https://example.org"));

        CreatePlayer("Ana");
        var (printed, told) = Quit();

        // The secret is 64 hexadecimal digits, which nothing else that the game writes holds in a row.
        (string Name, string Text)[] written =
        [
            ("the standard output", printed), ("the standard error", told),
            .. Directory.GetFiles(screen.DataDirectory, "*", SearchOption.AllDirectories).Select(file => (file, ReadLatin1(file))),
        ];
        Assert.Contains(written, file => file.Name.EndsWith("log.txt", StringComparison.Ordinal));
        Assert.All(written, file => Assert.False(SecretOrOldToken().IsMatch(file.Text) || file.Text.Contains("token="), $"{file.Name} holds a token."));
    }

    [Fact]
    public void A_page_in_a_browser_is_refused_and_a_flood_of_programs_with_the_token_is_turned_away_while_the_game_plays_on()
    {
        const string Token = "given-by-the-player";
        game = screen.Launch($"--Server:Port={port}", $"--Server:Token={Token}");
        WaitUntil("the menu", SignedIn);

        // The token given is the one expected; with it, a browser is still refused, and a program that doesn't log in is let go.
        Assert.Equal(["refused"], Outsider("knock", Endpoint, Token, "http://localhost:8080"));
        var clock = Stopwatch.StartNew();
        Assert.Equal(["let in", "let go"], Outsider("knock", Endpoint, Token));
        Assert.InRange(clock.Elapsed.TotalSeconds, 5, 30);

        // Only the few places that the game needs are ever given, each for a few seconds; the game's own client has places of its own.
        var flood = Outsider("flood", Endpoint, Token, "300").Single();
        Assert.Matches(FloodSummary(), flood);
        var summary = FloodSummary().Match(flood).Groups;
        Assert.InRange(int.Parse(summary["in"].Value), 0, LocalServer.EmbeddedServer.MostClients);
        Assert.InRange(int.Parse(summary["seconds"].Value), 0, 30);
        Assert.False(game.HasExited);

        // The game's own connection saves on.
        CreatePlayer("Bia");
        var (_, told) = Quit();
        Assert.DoesNotContain("Out of memory", told);
    }

    [Fact]
    public void A_program_that_holds_every_connection_that_the_port_takes_keeps_no_one_from_signing_in_and_entering()
    {
        game = screen.Launch($"--Server:Port={port}");
        Hold(32);

        // Pressed once: the box that says that the server can't be reached, whose paper the menu's card shares, would wait for another.
        screen.Click(game, RealWindowTests.WayIn, () => Log);
        VirtualScreen.WaitUntil(game, "the menu at the first try", () => screen.Shows(RealWindowTests.MenuCard) && !screen.Shows(NoConnection), () => Log,
            within: TimeSpan.FromSeconds(90));
        CreatePlayer("Ana");

        // A new player is shown the story first, in the game.
        screen.Click(game, RealWindowTests.CloseCross, () => Log);
        Assert.False(game.HasExited);
    }

    [Fact]
    public void Closing_the_game_while_a_program_holds_its_connections_ends_it_at_once_with_the_cafe_stored_and_a_new_start_opens()
    {
        game = screen.Launch($"--Server:Port={port}");
        WaitUntil("the menu", SignedIn);
        CreatePlayer("Bia");
        Hold(40);

        var clock = Stopwatch.StartNew();
        Process.Start("kill", ["-TERM", $"{game.Id}"]).Dispose();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The game still runs 20 s after it was told to close.");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(6), $"The game took {clock.Elapsed.TotalSeconds:0.0} s to close.");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("\"nick\":\"Bia\"", StoredValues());

        // The folder is free again, or the new start would only say that the game is open, while the program holds what it can.
        game = screen.Launch($"--Server:Port={port}");
        WaitUntil("the menu of the new start", SignedIn);
    }

    [Fact]
    public void Where_the_temporary_folder_lies_too_deep_for_a_socket_the_game_signs_in_by_its_port_as_guarded_as_ever()
    {
        screen.TemporaryFolder = Directory.CreateDirectory(Path.Combine(screen.TemporaryFolder, new string('d', 100))).FullName;
        game = screen.Launch($"--Server:Port={port}");
        WaitUntil("the menu", SignedIn);
        CreatePlayer("Caio");
        Assert.Equal(["refused"], Outsider("knock", Endpoint, "zekR5.27"));
        Assert.Empty(Directory.GetDirectories(screen.TemporaryFolder, "tovik-server-*"));
    }

    /// <summary>Starts a program of its own that holds this many half-sent requests to the game's port, and waits until all are open.</summary>
    void Hold(int count)
    {
        var holder = Process.Start(new ProcessStartInfo("node", ["outsider.js", "hold", $"{port}", $"{count}", "600"])
        {
            WorkingDirectory = Peers,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        holders.Add(holder);
        var told = holder.StandardOutput.ReadLineAsync();
        Assert.True(told.Wait(VirtualScreen.Patience) && told.Result == "holding", $"The holder never held {count} connections.");
    }

    bool SignedIn()
    {
        var (offersWayIn, isMenu) = (screen.Shows(RealWindowTests.WayIn), screen.Shows(RealWindowTests.MenuCard));
        if (offersWayIn && !isMenu)
            screen.Click(RealWindowTests.WayIn.Point);
        return isMenu;
    }

    /// <summary>Types a name on the menu and enters, and waits until the server has stored it.</summary>
    void CreatePlayer(string nick)
    {
        screen.Xdotool("type", "--delay", "200", nick);
        screen.Click(RealWindowTests.WayIn.Point);
        WaitUntil($"the nickname {nick} to be stored", () => StoredValues()?.Contains($"\"nick\":\"{nick}\"") is true);
    }

    /// <summary>Ends the game as the system would, and gives what it printed and what it told on the standard error.</summary>
    (string Printed, string Told) Quit()
    {
        Process.Start("kill", ["-TERM", $"{game.Id}"]).Dispose();
        Assert.True(game.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(0, game.ExitCode);
        return (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }

    string? StoredValues()
    {
        var file = Path.Combine(screen.DataDirectory, "cafe.db");
        if (!File.Exists(file))
            return null;
        using var database = new SqliteConnection($"Data Source={file};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var query = new SqliteCommand("SELECT group_concat(basic) FROM accounts", database);
        return query.ExecuteScalar() as string;
    }

    /// <summary>Runs the outsider, in a process of its own, and gives the lines that it prints.</summary>
    static string[] Outsider(params string[] arguments)
    {
        using var outsider = Process.Start(new ProcessStartInfo("node", ["outsider.js", .. arguments])
        {
            WorkingDirectory = Peers,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var printed = outsider.StandardOutput.ReadToEndAsync();
        if (!outsider.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            outsider.Kill();
            Assert.Fail($"The outsider {string.Join(' ', arguments)} never ended.");
        }

        return printed.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    static string ReadLatin1(string file) => Encoding.Latin1.GetString(File.ReadAllBytes(file));

    static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    void WaitUntil(string what, Func<bool> condition) => VirtualScreen.WaitUntil(game, what, condition);

    [GeneratedRegex("[0-9A-Fa-f]{64}|zekR5")]
    private static partial Regex SecretOrOldToken();

    [GeneratedRegex(@"^let in (?<in>\d+), refused (?<refused>\d+), over in (?<seconds>\d+) s$")]
    private static partial Regex FloodSummary();
}
