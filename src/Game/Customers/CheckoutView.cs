/*
 * Lays out the till's popup and leaves the decisions to Checkout. Introduce sets what holds for
 * the whole visit to the till, and ShowTerms sets the stars, pay and offer, which Checkout
 * refreshes after an advert's reward.
 */
namespace TovikCafe.Customers;

sealed class CheckoutView : Panel
{
    const float ButtonsY = -224;

    readonly Image portrait = new();
    readonly StarRow stars = new(side: 84);
    readonly Label feedback = Ui.Text(size: 34);
    readonly Amount gain = new(width: 420, height: 84);
    readonly Label offer = Ui.Outlined(size: 36);

    /// <summary>
    /// The order of the children matters: the dark tilted square lies under the card and the
    /// smaller white one over it, which together make the speech bubble's outlined tail.
    /// </summary>
    public CheckoutView() : base(PanelKind.Checkout) => Body.With(
        Frame.At(0, 20).With(
            portrait.Sized(230).At(-370, 102),
            stars.At(135, 176),
            new Plate(Palette.Ink) { Rotation = 45 }.Sized(40).At(-215, 42),
            Ui.Card(Palette.White).Sized(700, 164).At(135, 42).With(feedback.Sized(660, 144)),
            new Plate(Palette.White) { Rotation = 45 }.Sized(31).At(-214, 42),
            Ui.Well().Sized(970, 110).At(0, -114).With(
                new Image("Game/Customers/till").Sized(136).At(-370, 16),
                Ui.Text("Total a receber", 36).Sized(320, 60).At(-110, 0),
                gain.At(250, 0))),
        Collect,
        Advert.At(240, ButtonsY).With(new Image("Game/Ui/ad").Sized(64).At(-164, 5), offer.Sized(320, 60).At(38, 4)));

    public Dialog Frame { get; } = new("CAIXA", 1060, 660);

    public TextButton Collect { get; } = new("RECEBER", width: 440, height: 96);

    public Button Advert { get; } = new PlateButton(440, 96, Palette.Violet).Named("Ver anúncio");

    public void Introduce(int customer, string sentence, bool hasAdvert)
    {
        (portrait.Path, feedback.Text, Advert.Visible) = ($"Game/Customers/portrait{customer}", sentence, hasAdvert);
        // With an advert the two buttons stand side by side at -240 and 240; without one, Collect
        // moves to the middle.
        Collect.At(hasAdvert ? -240 : 0, ButtonsY);
    }

    public void ShowTerms(int stars, int coins, string offer) => (this.stars.Stars, gain.Text, this.offer.Text) = (stars, $"{coins}", offer);
}
