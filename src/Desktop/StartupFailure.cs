using TovikCafe.Desktop.Host;
using TovikCafe.LocalServer;

namespace TovikCafe.Desktop;

/// <summary>
/// Tells why the game doesn't start: on the standard error, and in a message box wherever there is a display, since a game
/// started from an icon has no standard error that anyone reads.
/// </summary>
static class StartupFailure
{
    const string Title = "Tovik Cafe não abriu";

    public static void Tell(StartupException error) => Tell(error.Message, error.Told);

    public static void Tell(ServerStartException error) => Tell(error.Message, error.Told);

    /// <summary>Tells of a damaged cafe and offers its copy; true if the player chose to go back to it.</summary>
    public static bool OffersCopy(DamagedCafeException damaged, EarlierCopy copy)
    {
        Console.Error.WriteLine(damaged.Message);
        return MessageBox.Ask(Title, damaged.Told, $"Voltar à cópia de {copy.Day}", "Sair") == 0;
    }

    /// <summary>Tells of a missing cafe beside its copy: true to go back to the copy, false to start a new cafe, null to quit.</summary>
    public static bool? OffersCopy(MissingCafeException missing)
    {
        Console.Error.WriteLine(missing.Message);
        return MessageBox.Ask(Title, missing.Told, $"Voltar à cópia de {missing.Copy.Day}", "Começar um café novo", "Sair") switch
        {
            0 => true,
            1 => false,
            _ => null,
        };
    }

    static void Tell(string line, string told)
    {
        Console.Error.WriteLine(line);
        MessageBox.Ask(Title, told, "OK");
    }
}
