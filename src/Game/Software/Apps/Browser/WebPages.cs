/*
 * Builds the node trees of the four browser pages from the tables in Sites. Every page starts from
 * Page, a plate of the common Size, and places its parts by offsets from the centre, with y
 * growing upwards. Buttons and previews that must react later are made by the caller and passed
 * in, so that BrowserWindow keeps hold of them; the rest is fixed once built.
 */
namespace TovikCafe.Software;

/// <summary>The layouts of the browser's pages, each centred on the origin.</summary>
static class WebPages
{
    /// <summary>
    /// The offsets below are worked out for this size: the edges lie 760 to either side of the
    /// centre and 308 above and below it.
    /// </summary>
    public static readonly Vector2 Size = new(1520, 616);

    /// <summary>
    /// The banner is 230 high and centred at 193, so its top meets the page's at 193 + 115 = 308.
    /// The links are 450 wide at a pitch of 480, which leaves 30 between them.
    /// </summary>
    public static Node Home(IEnumerable<Button> links) => Page(Palette.Cyan.Mix(Palette.White, 0.8f)).With(
        new Image("Game/Station/Web/portal").Sized(1520, 230).At(0, 193),
        Row(pitch: 480, links).At(0, -114));

    /// <summary>
    /// One card of the home page. It has no click handler of its own; Navegador adds it.
    /// </summary>
    public static Button Link(Article article) => new PlateButton(450, 326, Palette.White).With(
        new Image(article.Picture).Sized(116).At(0, 86),
        Ui.Heading(article.Title, 36, Palette.Blue.Darker()).Sized(410, 46).At(0, -4),
        Ui.Paragraph(article.Text, 27).Aligned(TextAlign.TopCentre).Sized(400, 100).At(0, -90));

    /// <summary>
    /// The thin plate is the timeline behind the year badges. Its 360 is three gaps of 120 between
    /// four entries, and its x of -72 is the column's 290 less the badges' 362, so a change to the
    /// pitch, the offsets or the number of entries has to be carried over to it.
    /// </summary>
    public static Node History() => Page(Palette.Paper).With(
        new Image("Game/Station/Web/street").Sized(540).At(-450, 0),
        Ui.Heading("A história das lan houses de QAV", 44, Palette.Wood).Aligned(TextAlign.Left).Sized(860, 58).At(290, 240),
        new Plate(Palette.FloorDark).Sized(8, 360).At(-72, -46),
        Column(pitch: 120, Sites.History.Select(entry => new Node().With(
            Ui.Card(Palette.Amber, radius: 32).Sized(136, 64).At(-362, 0).With(Ui.Heading(entry.Year, 34).Sized(120, 44)),
            Ui.Paragraph(entry.Text, 28).Aligned(TextAlign.Left).Sized(696, 106).At(82, 0)))).At(290, -46));

    /// <summary>
    /// Cells of 484 by 240 hold cards of 462 by 218, which leaves a gap of 22 both ways.
    /// </summary>
    public static Node Tips() => Page(Palette.Amber.Mix(Palette.White, 0.7f)).With(
        new Image("Game/Station/Icons/tips").Sized(76).At(-250, 246),
        Ui.Heading("Dicas do técnico", 50).Aligned(TextAlign.Left).Sized(520, 64).At(64, 246),
        Grid(columns: 3, new Vector2(484, 240), Sites.Tips.Select(tip => Ui.Card(Palette.White).Sized(462, 218).With(
            new Image(tip.Picture).Sized(108).At(-160, 0),
            Ui.Heading(tip.Title, 31, Palette.Orange.Darker(0.3f)).Aligned(TextAlign.Left).Sized(304, 42).At(64, 64),
            Ui.Paragraph(tip.Text, 27).Sized(304, 130).At(64, -34)))).At(0, -48));

    /// <summary>
    /// The previews are added last and lie on top of one another in the same place, so the caller
    /// has to leave one of them visible, as ShowGame does.
    /// </summary>
    public static Node GameSite(IEnumerable<Node> tabs, IEnumerable<Node> previews) => Page(Palette.Night).With(
        new Plate(Palette.Wall).Sized(Size.X, 112).At(0, 252),
        new Image("Game/Station/Icons/games").Sized(80).At(-670, 254),
        Ui.Outlined("FICHA EXTRA", 50, Palette.Magenta).Aligned(TextAlign.Left).Sized(480, 64).At(-370, 252),
        Row(pitch: 240, tabs).At(370, 252)).With(previews);

    /// <summary>
    /// The cover is found by the game's code, so a new game needs a picture of that name.
    /// </summary>
    public static Node Preview(GamePreview game) => new Node().With(
        new Image($"Game/Station/Web/{game.Code}").Sized(600, 440).At(-410, -56),
        Ui.Heading(game.Title, 50, Palette.White).Aligned(TextAlign.Left).Sized(780, 64).At(330, 124),
        Ui.Text($"{game.Genre}  •  Em breve", 30, Palette.Cyan).Aligned(TextAlign.Left).Sized(780, 40).At(330, 66),
        Ui.Paragraph(game.Text, 31, Palette.Paper).Sized(780, 200).At(330, -80),
        Ui.Text("Nota da redação", 30, Palette.Steel).Aligned(TextAlign.Left).Sized(260, 40).At(70, -236),
        new StarRow(side: 60) { Stars = game.Stars }.At(366, -232));

    static Plate Page(SKColor colour) => new Plate(colour).Sized(Size);
}
