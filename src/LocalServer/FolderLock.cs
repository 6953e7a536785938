namespace TovikCafe.LocalServer;

/// <summary>Creates the data folder and keeps a second copy of the game out of it. The system lifts the lock when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    // EWOULDBLOCK on Linux and on macOS, and Windows' sharing violation.
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream held;

    /// <param name="holdsTheCafe">Whether the server inside the game keeps the cafe in the folder, whose file is then checked before the lock is made.</param>
    public FolderLock(string folder, bool holdsTheCafe = false)
    {
        // A link to nothing would otherwise be told as a file in the way, and the lock made beside a cafe that can't be opened.
        LinkToNowhere.CheckTheWayTo(folder);
        if (holdsTheCafe)
            LinkToNowhere.CheckCafe(Path.Combine(Path.GetFullPath(folder), CafeStore.FileName));

        if (File.Exists(folder))
        {
            throw new ServerStartException($"{folder} is a file, not a folder. Choose a folder with --DataDirectory.",
                $"O caminho escolhido para o café é um arquivo, não uma pasta:\n{folder}\n\nEscolha uma pasta com --DataDirectory.");
        }

        // The system would only say that the folder can't be made, which reads as a matter of permissions or space.
        if (FileAbove(folder) is { } inTheWay)
        {
            throw new ServerStartException($"{inTheWay} is a file, not a folder, so {folder} can't be made. Choose another with --DataDirectory.",
                $"No caminho escolhido para o café há um arquivo, e não uma pasta:\n{inTheWay}\n\nTire-o de lá, ou escolha outra pasta com --DataDirectory.");
        }

        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, "cafe.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldByAnother.Contains(error.HResult))
        {
            throw new ServerStartException(
                $"The game is already running on {folder}. Close the other window first.",
                $"O jogo já está aberto, com o café desta pasta:\n{folder}\n\nUse a janela que já está aberta, ou feche-a antes de abrir o jogo de novo.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, error);
        }
    }

    /// <summary>The file that stands where a folder above the one given should be, if any.</summary>
    static string? FileAbove(string folder)
    {
        for (var above = Path.GetDirectoryName(Path.GetFullPath(folder)); above is not null && !Directory.Exists(above); above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }

        return null;
    }

    internal static ServerStartException Unwritable(string folder, Exception cause) =>
        new($"{folder} can't be written to. Check its permissions and the free space, or choose another with --DataDirectory.",
            $"O jogo não consegue gravar na pasta:\n{folder}\n\nVerifique as permissões e o espaço livre, ou escolha outra pasta com --DataDirectory.",
            cause);

    public void Dispose() => held.Dispose();
}
