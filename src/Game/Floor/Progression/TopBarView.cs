namespace TovikCafe.Floor;

/// <summary>Separate plates along the back wall, leaving the neon sign and the fridge free.</summary>
sealed class TopBarView : Node
{
    const float PlateHeight = 88;
    const float Faint = 100f / 255;
    const int Avatars = 4;

    readonly Image avatar = new();
    readonly Label nick = Ui.Heading(size: 30, colour: Palette.Paper).Aligned(TextAlign.Left);
    readonly Label level = Ui.Heading(size: 28, colour: Palette.Amber).Aligned(TextAlign.Right);
    readonly ProgressBar experience = new(width: 336, height: 26, Palette.Cyan);
    readonly StarRow stars = new(side: 42);
    readonly Label coins = Ui.Heading(size: 38, colour: Palette.Paper).Aligned(TextAlign.Left);
    readonly Image spriteMap1 = new("Game/TopBar/mapUpper"), spriteMap2 = new("Game/TopBar/mapLower");

    public TopBarView() => this.At(0, (Ui.TopBarBottom + ReferenceCanvas.Height / 2) / 2).With(
        Plate(width: 456).At(-720, 0).With(
            avatar.Sized(96).At(-182, 0),
            nick.Sized(230, 38).At(-5, 18),
            level.Sized(104, 36).At(160, 18),
            experience.At(46, -20)),
        Plate(width: 238).At(-361, 0).With(stars),
        Plate(width: 340).At(-60, 0).With(
            new Image("Game/Ui/coin").Sized(60).At(-126, 0),
            coins.Sized(174, 52).At(0, 0),
            CoinShop.At(126, 0)),
        TutorialSlot.At(186, 0),
        Plate(width: 140).At(778, 0).With(Column(pitch: 36, spriteMap1.Sized(118, 36), spriteMap2.Sized(118, 36))),
        Settings.At(904, 0));

    public Button CoinShop { get; } = new IconButton("Game/Ui/plus", side: 68).Named("Loja de moedas");

    public Button Settings { get; } = new IconButton("Game/Ui/gear", PlateHeight, Palette.Violet).Named("Configurações");

    public Node TutorialSlot { get; } = new();

    public void ShowPlayer(string name, int portrait) => (nick.Text, avatar.Path) = (name, $"Game/TopBar/perso{(portrait < Avatars ? portrait : 0)}");

    public void Show(Progress progress) =>
        (level.Text, experience.Value, stars.Stars, coins.Text) = ($"LVL {progress.returnXp()}", progress.LevelShare, progress.StarAverage, $"{progress.Coins}");

    public void HighlightMap(bool upper) => (spriteMap1.Opacity, spriteMap2.Opacity) = upper ? (1, Faint) : (Faint, 1f);

    static Plate Plate(float width) =>
        new Plate(Palette.Ink, radius: 22) { Border = 4, BorderColour = Palette.Violet, BlocksPointer = true }.Sized(width, PlateHeight);
}
