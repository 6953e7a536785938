/*
 * Draws one auction lot at a time, and holds no auction state of its own. `AuctionApp` hooks the
 * buttons, keeps the chosen side and place, and calls `ShowSide` before `Show` when the side
 * changes, since the first sets the texts that belong to a side and the second those of a lot.
 * After a bid or other deal it calls `Show` again, because the labels hold copies of the figures
 * and don't follow the lot.
 */
namespace TovikCafe.MainPc;

/// <summary>The auction's page: the machine on its stage, its parts, and the bidding.</summary>
sealed class AuctionView : Node
{
    readonly Label side = Ui.Outlined(size: 46);
    readonly Image switchIcon = new();
    readonly Image machine = new();
    /// <summary>
    /// One dot for each place on a side; `Show` replaces the size given here.
    /// </summary>
    readonly Plate[] dots = [.. Enumerable.Range(0, AuctionHouse.LotsPerSide).Select(_ => Ui.Card().Sized(30))];
    readonly Node details = new();
    readonly Label nothing = Ui.Text(size: 36, colour: Palette.Slate);
    readonly Label title = Ui.Heading(size: 40, colour: Palette.Wall);
    readonly Label description = Ui.Paragraph(size: 29);
    readonly Label minimum = Ui.Text(), current = Ui.Heading(size: 42), next = Ui.Text();
    readonly Label time = Ui.Heading(size: 38, colour: Palette.Wall);
    readonly Label remark = Ui.Text(size: 30, colour: Palette.Slate);

    public AuctionView()
    {
        // Moves the caption right to make room for the icon: it spans -49 to 121, and the icon
        // -113 to -55.
        Switch.Caption.Sized(170, 60).At(36, 3);
        Sell.Caption.Sized(132, 60);
        this.With(
            Ui.Card(Palette.Wall).Sized(1520, 120).At(0, 248),
            new Image("Game/Money/gavel").Sized(96).At(-690, 248),
            side.Aligned(TextAlign.Left).Sized(700, 70).At(-270, 248),
            Switch.At(385, 246).With(switchIcon.Sized(58).At(-84, 4)),
            Next.At(645, 246),
            new Image("Game/Money/stage").Sized(440, 480).At(-540, -72),
            machine.Sized(280).At(-540, -96),
            Row(pitch: 56, dots).At(-540, -362),
            nothing.Sized(900, 110).At(230, 10),
            details.With(
                title.Aligned(TextAlign.Left).Sized(1050, 56).At(235, 140),
                Ui.Card(Palette.White, radius: 18).Sized(560, 492).At(-10, -152),
                description.Sized(516, 456).At(-10, -152),
                Ui.Well().Sized(466, 190).At(527, -1).With(Column(pitch: 56, Price(minimum), Price(current), Price(next))),
                Ui.Well().Sized(466, 160).At(527, -318).With(
                    Ui.Text("Prazo do leilão", 28, Palette.Slate).Sized(430, 40).At(0, 32),
                    time.Sized(430, 56).At(0, -22)),
                Act.At(429, -166),
                remark.Sized(178, 96).At(671, -166)),
            Sell.At(671, -166));
    }

    /// <summary>Goes between the market and the player's own lots.</summary>
    public TextButton Switch { get; } = new("", width: 270, colour: Palette.Blue);

    public TextButton Next { get; } = new("Próximo", width: 200);

    /// <summary>
    /// Its caption and colour follow the lot's action. Slate marks Lead, for which
    /// `AuctionDesk.Act` has no case, so a click changes nothing; None hides the button.
    /// </summary>
    public TextButton Act { get; } = new("", width: 270, height: 104);

    /// <summary>
    /// Kept out of `details` so that it stays when the shown place is empty, which is where a new
    /// lot can go. It shares the place of `remark` and is added later, so it lies over it on the
    /// player's own side.
    /// </summary>
    public TextButton Sell { get; } = new("VENDER", width: 178, height: 104, Palette.Orange);

    /// <summary>
    /// The heading names the side being shown, but the switch names the one it leads to: on the
    /// player's own side it reads "Inicial", back to the market.
    /// </summary>
    public void ShowSide(bool own)
    {
        Sell.Visible = own;
        (switchIcon.Path, Switch.Caption.Text, side.Text, nothing.Text) = own
            ? ("Game/Background/house", "Inicial", "MEUS ANÚNCIOS", "Nenhum anúncio neste espaço.\nVenda um equipamento da mesa de trabalho.")
            : ("Game/Background/adm", "Perfil", "LOTES À VENDA", "Nenhum lote neste espaço.\nLotes novos podem chegar à meia-noite.");
    }

    /// <summary>
    /// `shown` must be a valid place in `lots`, and `lots` needs an entry for each dot, or the
    /// indexing throws.
    /// </summary>
    public void Show(IReadOnlyList<AuctionLot> lots, int shown)
    {
        foreach (var (place, dot) in dots.Index())
            dot.Sized(place == shown ? 42 : 26).Colour = lots[place].IsEmpty ? Palette.Paper : Palette.Amber;

        // An empty lot still has its texts filled in below and is merely hidden along with
        // `details`, so `LotTexts` has to cope with its machine.
        var lot = lots[shown];
        (details.Visible, nothing.Visible) = (!lot.IsEmpty, lot.IsEmpty);
        // The picture is outside `details`, so an empty lot needs a blank one here, or the last
        // lot's cabinet would stay on the stage.
        machine.Path = lot.IsEmpty ? "Game/Background/empty" : lot.Machine[MachineSlot.Cabinet].Item.Sprite;
        (title.Text, description.Text) = (LotTexts.Title(lot.Machine), LotTexts.Description(lot.Machine));
        (minimum.Text, current.Text, next.Text) = ($"Min: {lot.Minimum}", $"Atual: {lot.Current}", $"Prox: {lot.Next}");
        (time.Text, Act.Caption.Text, remark.Text) = (LotTexts.Time(lot.DaysLeft), LotTexts.Caption(lot.Action), LotTexts.Remark(lot.Action));
        (Act.Visible, Act.Colour) = (lot.Action != LotAction.None, lot.Action == LotAction.Lead ? Palette.Slate : Palette.Teal);
    }

    /// <summary>
    /// The caller keeps the label and changes its text later; this only sets it beside a coin, 15
    /// apart, as a row 429 wide for the well of 466.
    /// </summary>
    static Node Price(Label figure) => new Node().With(
        new Image("Game/Ui/coin").Sized(44).At(-190, 0),
        figure.Aligned(TextAlign.Left).Sized(370, 52).At(32, 0));
}
