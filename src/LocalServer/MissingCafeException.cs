namespace TovikCafe.LocalServer;

/// <summary>
/// The cafe's file is gone, or holds no player, beside a copy that holds one. Starting as if it were new would soon renew that copy
/// from an empty cafe, so the player chooses: go back to the copy, or set it aside and start anew.
/// </summary>
public sealed class MissingCafeException(string file, EarlierCopy copy, bool empty)
    : ServerStartException(InEnglish(file, copy, empty), InPortuguese(file, copy, empty))
{
    public EarlierCopy Copy => copy;

    /// <summary>Whether the cafe's file is there, but holds no player.</summary>
    public bool Empty => empty;

    static string InEnglish(string file, EarlierCopy copy, bool empty) =>
        $"{file} is {(empty ? "empty" : "missing")}, and the game kept a copy of the cafe from {copy.When}, as "
        + $"{copy.Name}. Start the game on a display to go back to it or to start a new cafe, or move the copy away.";

    // The system's message box doesn't wrap lines.
    static string InPortuguese(string file, EarlierCopy copy, bool empty) =>
        (empty ? "O arquivo do café está vazio:" : "O arquivo do café não está na pasta:") + $"""

        {file}

        O jogo guardou uma cópia do café de {copy.DayAndTime}.
        Voltar à cópia perde o que foi jogado depois dela.
        Um café novo deixa as cópias guardadas na pasta, com outros nomes.
        Sair não muda nada.
        """;
}
