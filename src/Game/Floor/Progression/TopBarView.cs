/*
 * Lays out the player's plate and the map plate at the top of the canvas and writes new values
 * into their nodes. The tree is built once in the constructor; afterwards TopBar calls ShowPlayer
 * for the name and portrait, Show when Progress changes, and HighlightMap when the camera moves.
 * Presses go the other way, as TopBar passes the Clicked events of the two buttons on to its own
 * listeners.
 */
namespace TovikCafe.Floor;

/// <summary>Two plates along the back wall, leaving the posters, the neon sign and the fridge free.</summary>
sealed class TopBarView : Node
{
    const float PlateHeight = 94;
    const float Faint = 100f / 255;

    readonly Image avatar = new();
    readonly Label nick = Ui.Heading(size: 30).Aligned(TextAlign.Left);
    readonly Label level = Ui.Outlined(size: 26);
    readonly ProgressBar experience = new(width: 384, height: 36, Palette.Cyan);
    readonly StarRow stars = new(side: 34);
    readonly Label coins = Ui.Heading(size: 38).Aligned(TextAlign.Left);
    readonly Image spriteMap1 = new("Game/TopBar/mapUpper"), spriteMap2 = new("Game/TopBar/mapLower");

    /// <summary>
    /// The origin is in the middle of the canvas, so this centres the bar between its lower edge
    /// and the canvas top. The left plate ends at -525 + 425 = -100, and the tutorial's button, 88
    /// wide around -48, starts at -92, just clear of it.
    /// </summary>
    public TopBarView() => this.At(0, (Ui.TopBarBottom + ReferenceCanvas.Height / 2) / 2).With(
        Plate(width: 850).At(-525, 0).With(
            avatar.Sized(100).At(-377, 0),
            nick.Sized(206, 38).At(-211, 23),
            stars.At(-17, 23),
            experience.At(-124, -14).With(level.Sized(200, 36)),
            Ui.Well().Sized(254, 62).At(207, 3).With(new Image("Game/Ui/coin").Sized(52).At(-94, 0), coins.Sized(182, 52).At(30, 0)),
            CoinShop.At(377, 3)),
        TutorialSlot.At(-48, 0),
        Plate(width: 256).At(822, 0).With(
            new Plate(Palette.Night, radius: 12).Sized(148, 72).At(-44, 3).With(Column(pitch: 32, spriteMap1.Sized(105, 32), spriteMap2.Sized(105, 32))),
            Settings.At(81, 3)));

    public Button CoinShop { get; } = new IconButton("Game/Ui/plus", side: 70).Named("Loja de moedas");

    public Button Settings { get; } = new IconButton("Game/Ui/gear", side: 70, Palette.Violet).Named("Configurações");

    public Node TutorialSlot { get; } = new();

    public void ShowPlayer(string name, int portrait) => (nick.Text, avatar.Path) = (name, Avatars.PictureOf(portrait));

    public void Show(Progress progress) =>
        (level.Text, experience.Value, stars.Stars, coins.Text) =
            ($"LVL {progress.returnXp()}", progress.LevelShare, progress.StarAverage, $"{progress.Coins}");

    /// <summary>
    /// The picture of the half in view stays opaque, and the other drops to 100 / 255, about 0.39.
    /// </summary>
    public void HighlightMap(bool upper) => (spriteMap1.Opacity, spriteMap2.Opacity) = upper ? (1, Faint) : (Faint, 1f);

    static Plate Plate(float width) =>
        new Plate(Palette.Paper, radius: 22) { Border = Ui.Border, BorderColour = Palette.Ink, Lip = 8, BlocksPointer = true }.Sized(width, PlateHeight);
}
