using System.Security.Cryptography;
using System.Text;

namespace TovikCafe.Desktop;

/// <summary>What a server knows the player by. It is stored nowhere, so losing a file can't lose the cafe.</summary>
static class DeviceId
{
    /// <summary>The embedded server's one player: whoever has its folder, on this computer or the next.</summary>
    public const string OfDataFolder = "local";

    const string MachineIdFile = "/etc/machine-id";

    public static string OfThisComputer()
    {
        var machine = File.Exists(MachineIdFile) && File.ReadAllText(MachineIdFile).Trim() is { Length: > 0 } id ? id : Environment.MachineName;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"TovikCafe/{machine}/{Environment.UserName}")).AsSpan(0, 16));
    }
}
