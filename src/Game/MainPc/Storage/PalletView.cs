namespace TovikCafe.MainPc;

sealed class PalletView : Panel
{
    readonly Parcel[] parcels = [.. Enumerable.Range(0, Cart.Rows).Select(_ => new Parcel())];
    readonly Label hours = Ui.Heading(size: 52);
    readonly Label place = Ui.Text(size: 30, colour: Palette.Slate);
    readonly Label saving = Ui.Outlined(size: 40);
    readonly Label note = Ui.Text(size: 28, colour: Palette.Paper);
    readonly Node travelling, noteCard;

    public PalletView() : base(PanelKind.Pallet)
    {
        // A delivery doesn't keep the courier it was sent with, so the card shows the floor's stopwatch rather than a courier.
        travelling = Ui.Well().Sized(560, 112).With(new Image("Game/Background/iconTime").Sized(90).At(-180, 0), hours.Sized(340, 70).At(80, 0));

        // A customer's machine comes alone, in the middle of the pallet, so its note has the room beside it.
        noteCard = Ui.Card(Palette.Night).Sized(456, 236).With(note.Sized(416, 212));
        Body.With(Frame.At(0, -60).With(
            Previous.At(-400, 180),
            travelling.At(0, 180),
            Unload.At(0, 180),
            Next.At(400, 180),
            new Image("Game/Storage/pallet").Sized(1200, 110).At(0, -160),
            Row(pitch: 224, parcels).At(0, -20),
            noteCard.At(354, -20),
            place.Sized(300, 50).At(-450, -300),
            Advert.At(0, -300).With(new Image("Game/Ui/ad").Sized(70).At(-140, 5), saving.Sized(250, 56).At(46, 4))));
    }

    public Dialog Frame { get; } = new("", 1320, 760);

    public Button Previous { get; } = Ui.PreviousArrow(side: 96);

    public Button Next { get; } = Ui.NextArrow(side: 96);

    public TextButton Unload { get; } = new("DESCARREGAR", width: 560, height: 112);

    public PlateButton Advert { get; } = new(400, 100, Palette.White);

    /// <param name="benchNote">What keeps a customer's machine from its bench, or "".</param>
    public void Show(IReadOnlyList<PalletDelivery> deliveries, int selected, bool offersAdvert, string benchNote)
    {
        (note.Text, noteCard.Visible) = (benchNote, benchNote != "");
        var delivery = deliveries[selected];
        (Previous.Enabled, Next.Enabled) = (selected > 0, selected + 1 < deliveries.Count);
        (Frame.Title.Text, place.Text) = (delivery.IsJob ? "SERVIÇO" : "COMPRAS", $"Entrega {selected + 1} de {deliveries.Count}");
        (Unload.Visible, travelling.Visible, hours.Text) = (delivery.HasArrived, !delivery.HasArrived, $"{delivery.Hours} HORAS");
        (Advert.Visible, saving.Text) = (offersAdvert, $"-{Math.Min(delivery.Hours, Pallet.AdvertHours)} HORAS");

        parcels.ShowOnly(null);
        foreach (var (item, spot) in delivery.Items.Zip(SpotsFor(delivery.Items.Count)))
            parcels[spot].Show(item.Item.Sprite);
    }

    /// <summary>A short delivery stands in the middle of the pallet.</summary>
    static int[] SpotsFor(int items) => items switch
    {
        1 => [2],
        2 => [1, 3],
        3 => [1, 2, 3],
        _ => [0, 1, 2, 3, 4],
    };

    /// <summary>A taped cardboard box with a picture of what is inside.</summary>
    sealed class Parcel : Node
    {
        readonly Image picture = new();

        public Parcel() => this.With(
            Ui.Card(Palette.FloorDark, radius: 8).Sized(212, 230),
            new Plate(Palette.FloorLight.Lighter(0.5f)).Sized(40, 34).At(0, 95),
            new Plate(Palette.Paper, 8).Sized(184, 176).At(0, -13).With(picture.Sized(166, 160)));

        public void Show(string sprite) => (Visible, picture.Path) = (true, sprite);
    }
}
