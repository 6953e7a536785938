namespace TovikCafe.LocalServer;

/// <summary>The cafe's file can't be read. It is left as it is; the copy is there to go back to, if the folder has a good one.</summary>
public sealed class DamagedCafeException(string file, EarlierCopy? copy, Exception cause)
    : ServerStartException(InEnglish(file, copy), InPortuguese(file, copy), cause)
{
    public EarlierCopy? Copy => copy;

    /// <summary>The same, told with no copy to go back to.</summary>
    public DamagedCafeException WithoutCopy() => new(file, null, InnerException!);

    static string InEnglish(string file, EarlierCopy? copy) =>
        $"{file} is damaged and has been left as it is. Restore a copy of it, or move it away to start a new cafe."
        + (copy is null ? "" : $" The game kept one from {copy.When}, as {copy.Name}.");

    // The system's message box doesn't wrap lines.
    static string InPortuguese(string file, EarlierCopy? copy) =>
        $"O arquivo do café está danificado e não pode ser aberto:\n{file}\n\n" + (copy is null
            ? "Ele ficou como estava. Ponha no lugar dele uma cópia que você\ntenha feito, ou tire-o da pasta para começar um café novo."
            : $"""
                O jogo guardou uma cópia do café de {copy.DayAndTime}.
                Voltar à cópia perde o que foi jogado depois dela.
                O arquivo danificado fica guardado na pasta, com outro nome.
                Sair não muda nada.
                """);
}
