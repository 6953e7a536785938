namespace TovikCafe.Desktop;

/// <summary>The game can't start, for a reason that one line explains to the player.</summary>
/// <param name="told">The same in the game's language, for the message box.</param>
public sealed class StartupException(string message, string told) : Exception(message)
{
    public string Told => told;
}
