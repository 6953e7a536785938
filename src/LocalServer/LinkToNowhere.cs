namespace TovikCafe.LocalServer;

/// <summary>
/// A symbolic link that leads to nothing, as to a cafe on a backup drive that isn't mounted, or in a synced folder that has moved.
/// Whatever the game made through it would be a new cafe, out of the player's sight, in place of the one that the drive holds.
/// </summary>
/// <remarks>The words for the system's message box break their own lines, which it doesn't, and use no arrow, which its letters may lack.</remarks>
static class LinkToNowhere
{
    /// <summary>Where the path leads, in full, if it is a link to nothing there; or null.</summary>
    public static string? Target(string path)
    {
        try
        {
            var link = new FileInfo(path);
            if (link.LinkTarget is not { } first)
                return null;
            try
            {
                // A link to a folder comes back as a file, which never exists, so the path is asked for either.
                return link.ResolveLinkTarget(returnFinalTarget: true) is { } last && !Path.Exists(last.FullName) ? last.FullName : null;
            }
            catch (IOException)
            {
                // Links that lead round in a circle.
                return Path.GetFullPath(first, Path.GetDirectoryName(link.FullName)!);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that can't be looked into is told as such where it is used.
            return null;
        }
    }

    /// <summary>Names the link to nothing on the way to the folder, or the folder itself, before anything is written there.</summary>
    /// <exception cref="ServerStartException">One of them is.</exception>
    public static void CheckTheWayTo(string folder)
    {
        for (var step = Path.GetFullPath(folder); step is not null; step = Path.GetDirectoryName(step))
        {
            if (Target(step) is { } target)
            {
                throw new ServerStartException(
                    $"{step} is a link to {target}, which is not there. Connect the disk that holds it, or choose another folder with --DataDirectory.",
                    "O caminho escolhido para o café passa por um link para uma pasta que não está lá.\n"
                    + $"Link: {step}\nDestino: {target}\n\n"
                    + "Conecte o disco em que ela fica, ou escolha outra pasta com --DataDirectory.");
            }
        }
    }

    /// <summary>Names the cafe's file when it is a link to nothing.</summary>
    /// <exception cref="ServerStartException">It is.</exception>
    public static void CheckCafe(string file)
    {
        if (Target(file) is { } target)
        {
            throw new ServerStartException(
                $"{file} is a link to {target}, which is not there. Connect the disk that holds it, or put the cafe in the link's place.",
                $"O arquivo do café é um link para um arquivo que não está lá.\nLink: {file}\nDestino: {target}\n\n"
                + "Conecte o disco em que ele fica, ou ponha o café no lugar do link.");
        }
    }
}
