/*
 * Turns one number, the machine's virus count, into a report of infected files on the menu page
 * and a set of counters on the running page. Both pages multiply the count by the figures in
 * Kinds, so the table sets the texts, the icons and the amounts together. The window holds no
 * count of its own: AntiVirus passes it to ShowReport and ShowCounters.
 */
namespace TovikCafe.Software;

sealed class AntiVirusWindow : AppWindow
{
    /// <summary>Each virus is reported as this many files of each kind.</summary>
    static readonly (int PerVirus, string Icon, string Name, string Report)[] Kinds =
    [
        (4, "cup", "Sistema", "Arquivos do Sistema Infectados"),
        (5, "folder", "Pessoais", "Arquivos Pessoais Infectados"),
        (2, "network", "Rede", "Arquivos de Rede infectados"),
        (1, "germ", "Outros", "Outros Infectados"),
    ];

    readonly Image verdict = new();
    readonly Label infected = Ui.Heading(size: 34, colour: Palette.Amber).Aligned(TextAlign.Right);
    /// <summary>
    /// One label for each entry of Kinds, in the same order; the constructor places them by index
    /// and ShowCounters pairs them by position.
    /// </summary>
    readonly Label[] counters = [.. Kinds.Select(_ => Ui.Heading(size: 46, colour: Palette.Amber).Aligned(TextAlign.Left))];

    public AntiVirusWindow() : base(ProgramId.AntiVirus, "Virus", Palette.Red)
    {
        Menu.With(
            Illustrated(),
            Headline("Relatório de ameaças", Palette.White),
            Ui.Card(Palette.Night).Sized(SideWidth, 380).At(SideX, 8).With(
                verdict.Sized(120).At(0, 108),
                infected.Sized(90, 190).At(-295, -68),
                Ui.Text(string.Join('\n', Kinds.Select(kind => kind.Report)), 34, Palette.Paper).Aligned(TextAlign.Left).Sized(570, 190).At(55, -68)),
            Start.At(SideX, -264));

        Running.With(
            Illustrated(),
            Headline("Removendo vírus...", Palette.White),
            Grid(columns: 2, new Vector2(390, 196), Kinds.Select((kind, i) => Ui.Card(Palette.Night).Sized(370, 176).With(
                Icon(kind.Icon, 100).At(-116, 0),
                Ui.Text(kind.Name, 30, Palette.Paper).Aligned(TextAlign.Left).Sized(210, 40).At(62, 34),
                counters[i].Sized(210, 56).At(62, -22)))).At(SideX, 8),
            Stop.At(SideX, -264));
    }

    public TextButton Start { get; } = new("REMOVER VÍRUS", width: 420);

    public TextButton Stop { get; } = StopButton();

    public void ShowReport(int virus)
    {
        verdict.Path = virus == 0 ? "Game/Ui/success" : "Game/Station/Icons/warning";
        // One number to a line, in the order of Kinds, so that each stands beside its caption in
        // the card's other text. For 3 viruses the lines are 12, 15, 6 and 3.
        infected.Text = string.Join('\n', Kinds.Select(kind => kind.PerVirus * virus));
    }

    public void ShowCounters(int virus)
    {
        // With 3 viruses left the first counter reads 0/12, and it falls by 4 with each virus
        // removed.
        foreach (var (counter, kind) in counters.Zip(Kinds))
            counter.Text = $"0/{kind.PerVirus * virus}";
    }
}
