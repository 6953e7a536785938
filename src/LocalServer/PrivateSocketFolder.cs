using System.Net.Sockets;
using System.Text;

namespace TovikCafe.LocalServer;

/// <summary>A fresh folder that only this user can open, for the socket by which the game's own client reaches its server.</summary>
static class PrivateSocketFolder
{
    public const string SocketName = "server.sock";

    // A socket's address holds its path in 108 bytes on Linux and 104 on macOS, the last of them a zero.
    const int LongestPath = 100;

    /// <summary>The folder, or null where the system has no Unix domain sockets or its temporary folder lies too deep for one.</summary>
    public static string? Make()
    {
        if (!Socket.OSSupportsUnixDomainSockets)
            return null;

        try
        {
            // As mkdtemp makes it: under a name that no one can guess or have taken before, open to its owner alone.
            var folder = Directory.CreateTempSubdirectory("tovik-server-").FullName;
            if (Encoding.UTF8.GetByteCount(Path.Combine(folder, SocketName)) <= LongestPath)
                return folder;
            Remove(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return null;
    }

    /// <summary>Takes the folder away with its socket; one that a killed game left behind lies in the temporary folder, empty but for it.</summary>
    public static void Remove(string? folder)
    {
        try
        {
            if (folder is not null)
                Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
