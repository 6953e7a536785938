namespace TovikCafe.MainPc;

/// <summary>The form that puts a bench's machine up for auction.</summary>
sealed class ListingView : Node
{
    const string Prompt = "Lance mínimo";

    static readonly SKColor Chosen = new(21, 142, 118);

    readonly Label hint;
    readonly Node pricing = new();
    readonly Label refusal = Ui.Text(size: 28, colour: Palette.Slate);

    public ListingView()
    {
        (Price.MaxLength, Price.Accepts) = ($"{AuctionLot.HighestPrice}".Length, char.IsAsciiDigit);
        hint = Price.Children.OfType<Label>().Single(label => label.Text == Prompt);
        this.With(
            Ui.Scrim().Filling(MainPcWindow.Area),
            Frame.At(33, 20).With(
                Row(pitch: 160, Benches).At(0, 74),
                Row(pitch: 160, Benches.Select(bench => Ui.Text(bench.Name, 26, Palette.Slate).Sized(150, 34))).At(0, -16),
                pricing.With(
                    new Image("Game/Ui/coin").Sized(64).At(-206, -86),
                    Price.Named("Preço").At(40, -86),
                    Confirm.At(0, -188)),
                refusal.Sized(600, 200).At(0, -144)));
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

    /// <summary>Marks the chosen bench, and asks for a price or, where nothing can be listed, says why and how to mend it.</summary>
    public void Choose(int chosen, string price, ListingRefusal? refused)
    {
        foreach (var (number, bench) in Benches.Index())
            bench.Picture.Tint = number == chosen ? Chosen : Palette.White;
        Price.Text = price;
        (pricing.Visible, refusal.Visible) = (refused is null, refused is not null);
        refusal.Text = refused switch
        {
            ListingRefusal.NoFreeLot => "Seus 5 espaços de anúncio estão em uso.\nTermine um anúncio e use RECEBER ou GUARDAR para liberar o espaço.",
            ListingRefusal.OtherBench => "Só vai a leilão uma máquina sua que esteja em uma mesa de trabalho.\nEscolha a mesa onde ela está.",
            ListingRefusal.NothingToSell => "Só vai a leilão uma máquina sua que esteja em uma mesa de trabalho.\n" +
                "Arraste um gabinete do estoque até uma delas, ou segure o gabinete de uma mesa do salão e solte em Bancada.",
            _ => "",
        };
        if (refused is null)
            Price.Focus();
    }

    public void AskForPrice()
    {
        (Price.Text, hint.Text, hint.Colour) = ("", "Defina um Valor", Palette.Red);
        Price.Focus();
    }
}

/// <summary>Why the form can't list the chosen bench's machine.</summary>
enum ListingRefusal
{
    /// <summary>Every one of the player's own lots is taken.</summary>
    NoFreeLot,

    /// <summary>This bench holds no machine of the player's own, but another bench does.</summary>
    OtherBench,

    /// <summary>No bench holds a machine of the player's own.</summary>
    NothingToSell,
}
