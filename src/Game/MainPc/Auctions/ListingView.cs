namespace TovikCafe.MainPc;

/// <summary>The form that puts a bench's machine up for auction.</summary>
sealed class ListingView : Node
{
    const string Prompt = "Lance mínimo";

    static readonly SKColor Chosen = new(21, 142, 118);

    readonly Label hint;

    public ListingView()
    {
        (Price.MaxLength, Price.Accepts) = ($"{AuctionLot.HighestPrice}".Length, char.IsAsciiDigit);
        hint = Price.Children.OfType<Label>().Single(label => label.Text == Prompt);
        this.With(
            Ui.Scrim().Filling(MainPcWindow.Area),
            Frame.At(33, 20).With(
                Row(pitch: 160, Benches).At(0, 74),
                Row(pitch: 160, Benches.Select(bench => Ui.Text(bench.Name, 26, Palette.Slate).Sized(150, 34))).At(0, -16),
                new Image("Game/Ui/coin").Sized(64).At(-206, -86),
                Price.Named("Preço").At(40, -86),
                Confirm.At(0, -188)));
        Frame.Close.Named("Fechar anúncio");
    }

    public Dialog Frame { get; } = new("NOVO ANÚNCIO", 680, 520);

    public PictureButton[] Benches { get; } = [.. Enumerable.Range(1, MachineIndex.Benches)
        .Select(bench => new PictureButton("", 140, 140).Named($"Mesa {bench}"))];

    public TextField Price { get; } = Ui.TextField(width: 400, Prompt, height: 80);

    public TextButton Confirm { get; } = new("ANUNCIAR");

    public void Open(IEnumerable<bool> canBeListed)
    {
        foreach (var (bench, hasMachine) in Benches.Zip(canBeListed))
            bench.Picture.Path = hasMachine ? "Game/Background/tableUserWhite" : "Game/Background/empty";
        (hint.Text, hint.Colour, Visible) = (Prompt, Palette.Slate.Lighter(), true);
    }

    public void Choose(int chosen, string price)
    {
        foreach (var (number, bench) in Benches.Index())
            bench.Picture.Tint = number == chosen ? Chosen : Palette.White;
        Price.Text = price;
        Price.Focus();
    }

    public void AskForPrice()
    {
        (Price.Text, hint.Text, hint.Colour) = ("", "Defina um Valor", Palette.Red);
        Price.Focus();
    }
}
