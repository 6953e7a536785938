/*
 * Lays out the option buttons and one popup that serves them all. Maintenance handles the clicks:
 * an option leads it to call Ask with the question, and Accept to carry the option out. The view
 * itself only opens and closes the popup.
 */
namespace TovikCafe.Software;

/// <summary>The three system options, and the popup that asks before any of them is carried out.</summary>
sealed class MaintenanceView : WindowFrame
{
    readonly Dialog dialog = new("ATENÇÃO", 900, 440);
    readonly Label question = Ui.Heading(size: 40).Aligned(TextAlign.Left);
    readonly TextButton refuse = new("NÃO", width: 280, colour: Palette.Slate);
    readonly Node popup = new Node().Hidden();

    public MaintenanceView() : base("Sistema", "Game/Station/Icons/options", Palette.Violet)
    {
        // The options are 160 high at a pitch of 184, which leaves gaps of 24. The shade in the
        // popup keeps the pointer from them while a question is open.
        Content.With(
            new Plate(Palette.Wall).Sized(PageSize),
            Ui.Outlined("O que você quer fazer com o QAV SO?", 38).Sized(1100, 56).At(0, 292),
            Column(pitch: 184, Options).At(0, -34),
            popup.With(
                Shade(),
                dialog.With(
                    new Image("Game/Station/Icons/warning").Sized(140).At(-320, 16),
                    question.Sized(600, 130).At(90, 16),
                    Row(pitch: 330, refuse, Accept).At(0, -140))));

        dialog.Close.Name = "Cancelar";
        // Accept closes the popup as well. This handler is attached before the one of Maintenance,
        // so the popup is already hidden when the work begins.
        foreach (var button in new[] { dialog.Close, refuse, Accept })
            button.Clicked += Dismiss;
    }

    /// <summary>In the order of <see cref="MaintenanceOption"/>.</summary>
    public Button[] Options { get; } =
    [
        Option("format", "Formatar", "Apaga os vírus, os games e os programas. As licenças instaladas são perdidas."),
        Option("uninstall", "Desinstalar o sistema", "A chave do SO volta ao estoque. Os games e programas instalados são perdidos."),
        Option("power", "Desligar", "Fecha tudo e desliga o equipamento."),
    ];

    public TextButton Accept { get; } = new("SIM", width: 280, colour: Palette.Red);

    /// <summary>
    /// One popup is reused, so the text is replaced at each call.
    /// </summary>
    public void Ask(string text) => (popup.Visible, question.Text) = (true, text);

    public void Dismiss() => popup.Visible = false;

    /// <summary>
    /// The icon is a file name under the station's icon folder, without its path.
    /// </summary>
    static PlateButton Option(string icon, string title, string effect) => new PlateButton(1300, 160, Palette.Paper).With(
        new Image($"Game/Station/Icons/{icon}").Sized(112).At(-560, 4),
        Ui.Heading(title, 42).Aligned(TextAlign.Left).Sized(1090, 54).At(75, 32),
        Ui.Paragraph(effect, 27).Sized(1090, 40).At(75, -28));
}
