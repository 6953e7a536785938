/*
 * Lays out the manager's window and its popups, and leaves the behaviour to others. StationManager
 * wires the tabs, arrows, tiles and details, while Seating owns a SeatingPopup and wires its
 * buttons. ManagerPopup gives both popups a hidden start, a scrim and a dialog frame, which each
 * then fills with its own controls.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Customers;

sealed class ManagerView : Node
{
    readonly Label hint = Ui.Text(size: 28);

    public ManagerView() => this.With(
        Row(pitch: 316, Tables, Arcades).At(-448, 277),
        Previous.At(490, 277),
        Page.Sized(150, 60).At(606, 277),
        Next.At(722, 277),
        Row(pitch: 382, Tiles).At(0, -54),
        hint.Sized(1500, 44).At(0, -380),
        Details);

    public Tab Tables { get; } = new("MESAS", width: 300, height: 68);

    public Tab Arcades { get; } = new("FLIPERAMAS", width: 300, height: 68);

    public Button Previous { get; } = Ui.PreviousArrow(side: 68);

    public Button Next { get; } = Ui.NextArrow(side: 68);

    public Label Page { get; } = Ui.Heading(size: 40, colour: Palette.White);

    /// <summary>
    /// The length is also the page size: StationManager works out the page count and the station
    /// indexes from it, so another tile here changes both.
    /// </summary>
    public StationTile[] Tiles { get; } = [new(), new(), new(), new()];

    public DetailPopup Details { get; } = new();

    public void ShowQueue(bool isAnyoneWaiting) => (hint.Text, hint.Colour) = isAnyoneWaiting
        ? ("Há um cliente na recepção: escolha um equipamento ligado, livre e na área de trabalho.", Palette.Amber)
        : ("Nenhum cliente na recepção. Os detalhes exigem o TempVerify instalado no equipamento.", Palette.Steel);
}

/// <summary>A dialog inside the manager's window, over the dimmed tiles.</summary>
abstract class ManagerPopup : Node
{
    /// <summary>
    /// The title starts empty because the station's name is written into it when the popup is
    /// filled for one.
    /// </summary>
    protected ManagerPopup(float width, float height)
    {
        Frame = new Dialog("", width, height);
        Frame.Close.Named("Voltar");
        var scrim = Ui.Scrim().Filling(MainPcWindow.Area);
        scrim.Radius = 14;
        this.Hidden().With(scrim, Frame);
    }

    public Dialog Frame { get; }
}

sealed class SeatingPopup : ManagerPopup
{
    public SeatingPopup() : base(width: 620, height: 440) => Frame.At(0, 40).With(
        Ui.Text("Quantas horas o cliente pediu?", 32).Sized(560, 50).At(0, 70),
        Fewer.At(-138, -28),
        Ui.Well().Sized(150, 96).At(0, -28).With(Hours.Sized(130, 84)),
        More.At(138, -28),
        Confirm.At(0, -146));

    public Button Fewer { get; } = Ui.PreviousArrow(side: 88).Named("Menos horas");

    public Button More { get; } = Ui.NextArrow(side: 88).Named("Mais horas");

    /// <summary>
    /// Blank until Seating writes the number, which it does when it opens the popup and again on
    /// each arrow click.
    /// </summary>
    public Label Hours { get; } = Ui.Heading(size: 68);

    public TextButton Confirm { get; } = new("CONFIRMAR", width: 364);
}
