using System.Runtime.InteropServices;

namespace TovikCafe.Desktop;

/// <summary>
/// Keeps what the game writes for its player alone, as browsers keep their profiles: a folder that it makes, and each folder above
/// it that it makes too, can be entered by the player only (700), and a file that it makes can be read by the player only (600).
/// A folder or a file that was there already keeps its mode, which is the player's to choose.
/// </summary>
/// <remarks>
/// The cafe, its journal and its copies are made by SQLite, so no single call that opens a file could set their modes; the mask of
/// the process covers them all. SQLite gives a journal the mode of its cafe.
/// </remarks>
static partial class PrivateFiles
{
    /// <summary>Every right of the group and of other users.</summary>
    const uint OfOthers = 0b000_111_111;

    /// <summary>Takes the rights of others away from all that the process makes from now on, on top of the mask that it was given.</summary>
    public static void FromNowOn()
    {
        // There, the user's own folder of application data is theirs alone already.
        if (OperatingSystem.IsWindows())
            return;

        var given = umask(OfOthers) & 0b111_111_111;
        umask(given | OfOthers);
    }

    // mode_t is 32 bits on Linux and 16 on macOS; both pass it in a register, and only the low nine bits mean anything here.
    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial uint umask(uint mask);
}
