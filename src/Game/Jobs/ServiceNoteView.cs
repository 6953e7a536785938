/*
 * Builds the whole clipboard once and refills it for each graded machine. `ServiceNote` hooks the
 * `Send` and `Close` clicks, works out the `JobGrade`, calls `Show` and then pops the panel in.
 * `Show` walks the `NoteIcon` values and gives the line at each one's number a caption and a mark.
 * The lines are reused for the next machine, so whatever depends on the grade or the payment has
 * to be set anew there.
 */
namespace TovikCafe.Jobs;

/// <summary>A form on a clipboard: the customer and the job's mark at the top, then a mark for each thing compared.</summary>
sealed class ServiceNoteView : Panel
{
    const float Width = 1400, Height = 740;

    readonly Sender sender = new(portrait: 116, width: 840);
    /// <summary>
    /// The constructor and `Show` index this array by the icon's number, which works only while the
    /// values run from 0 without gaps or repeats.
    /// </summary>
    readonly NoteLine[] lines = [.. Enum.GetValues<NoteIcon>().Select(icon => icon == NoteIcon.Job ? new NoteLine(430, 116) : new NoteLine(316, 76))];

    readonly Node legend = Row(pitch: 300, Key(NoteMark.Plus1, "melhorou"), Key(NoteMark.Equal, "não mudou"), Key(NoteMark.Less1, "piorou"));

    /// <summary>
    /// Shares its place with `legend`; `Show` makes just one of the two visible.
    /// </summary>
    readonly Label unpaid = Ui.Text("Não há e-mail aceito deste serviço: a máquina volta ao cliente sem pagamento.", 28, Palette.Slate);

    /// <summary>
    /// Children are drawn in this order, so the shadow and the cards come first. The grid takes the
    /// icons numbered below Dust; one numbered after it needs a place of its own here. Dust and
    /// Virus stand at 489 either side, 1.5 pitches of 326, which puts them under the grid's outer
    /// columns.
    /// </summary>
    public ServiceNoteView() : base(PanelKind.ServiceNote) => Body.At(0, -10).With(
        new Plate(Palette.Ink.Faded(0.35f), 34).Sized(Width, Height).At(10, -16),
        Ui.Card(Palette.Wood, radius: 30).Sized(Width, Height),
        Ui.Card(radius: 10).Sized(Width - 56, Height - 64).At(0, -4),
        new Image("Game/Money/clip").Sized(320, 100).At(0, Height / 2 - 6),
        Ui.Heading("NOTA DE SERVIÇO", 40, Palette.Wall).Aligned(TextAlign.Left).Sized(440, 56).At(-426, 290),
        sender.At(-226, 190),
        lines[(int)NoteIcon.Job].At(431, 190),
        new Plate(Palette.Wall).Sized(1292, 4).At(0, 118),
        Grid(columns: 4, new Vector2(326, 84), lines[..(int)NoteIcon.Dust]).At(0, -18),
        lines[(int)NoteIcon.Dust].At(-489, -186),
        lines[(int)NoteIcon.Virus].At(489, -186),
        Send.At(0, -212),
        legend.At(0, -302),
        unpaid.Sized(Width - 120, 40).At(0, -302),
        Close.At(Width / 2 - 22, Height / 2 - 22));

    public Button Close { get; } = Ui.CloseCross();

    public TextButton Send { get; } = new("ENVIAR", width: 420, height: 100);

    /// <summary>A machine whose job no e-mail has taken on is sent back, and earns nothing: the note says so instead of its key.</summary>
    public void Show(ServiceRequest request, EmailRow? email, JobGrade grade, bool paid)
    {
        sender.Show(email, request);
        (legend.Visible, unpaid.Visible, Send.Caption.Text) = (paid, !paid, paid ? "ENVIAR" : "DEVOLVER");
        foreach (var icon in Enum.GetValues<NoteIcon>())
            lines[(int)icon].Show(CaptionOf(icon, grade), PictureOf(grade[icon]));

        // A line that is not graded would read as "não mudou" beside the job's own mark.
        lines[(int)NoteIcon.Virus].Visible = grade.GradesVirus;
    }

    /// <summary>
    /// Numbers come from the distance to the first icon of the kind, so Memory3 gives 2 + 1,
    /// "Memória 3", as long as those values are consecutive. An icon with no arm of its own gets
    /// the job's caption.
    /// </summary>
    static string CaptionOf(NoteIcon icon, JobGrade grade) => icon switch
    {
        NoteIcon.Motherboard => "Placa-mãe",
        NoteIcon.Processor => "Processador",
        NoteIcon.Hd1 or NoteIcon.Hd2 => $"HD {icon - NoteIcon.Hd1 + 1}",
        >= NoteIcon.Memory1 and <= NoteIcon.Memory4 => $"Memória {icon - NoteIcon.Memory1 + 1}",
        NoteIcon.Games => "Jogos",
        NoteIcon.Apps => "Programas",
        NoteIcon.Paste => grade.GradesPaste ? "Pasta térmica" : "Cooler da CPU",
        NoteIcon.CaseCooler => "Kit de coolers",
        NoteIcon.Dust => "Limpeza",
        NoteIcon.Virus => "Vírus",
        _ => "Serviço pedido",
    };

    /// <summary>
    /// Equal has a picture name of its own, equal3Icon; other marks use the enum name, so Plus1
    /// gives plus1Icon and renaming a value changes the picture looked for.
    /// </summary>
    static string PictureOf(NoteMark mark) => $"Game/Background/{(mark == NoteMark.Equal ? "equal3" : mark.ToString().ToLowerInvariant())}Icon";

    static Node Key(NoteMark mark, string meaning) => new Node().With(
        new Image(PictureOf(mark)).Sized(36).At(-80, 0),
        Ui.Text(meaning, 26, Palette.Slate).Aligned(TextAlign.Left).Sized(190, 36).At(43, 0));

    sealed class NoteLine : Node
    {
        readonly Image mark = new();
        readonly Label caption;

        public NoteLine(float width, float height)
        {
            // The floor matters for the short lines: a height of 76 would give 24.3 and gets 29,
            // while 116 gives 37.1.
            caption = Ui.Text(size: MathF.Max(29, height * 0.32f)).Aligned(TextAlign.Left);
            this.With(
                Ui.Well().Sized(width, height),
                mark.Sized(height - 14).At((height - width) / 2, 0),
                caption.Sized(width - height - 12, height - 12).At(height / 2, 0));
        }

        public void Show(string text, string picture) => (caption.Text, mark.Path) = (text, picture);
    }
}
