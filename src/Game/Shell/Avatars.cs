namespace TovikCafe.Shell;

/// <summary>The portraits that a player chooses from.</summary>
static class Avatars
{
    public const int Count = 4;

    /// <summary>A stored number that names no portrait shows the first.</summary>
    public static string PictureOf(int avatar) => $"Game/TopBar/perso{(avatar < Count ? avatar : 0)}";
}
