namespace TovikCafe.Desktop;

/// <summary>The game can't start, for a reason that one line explains to the player.</summary>
public sealed class StartupException(string message) : Exception(message);
