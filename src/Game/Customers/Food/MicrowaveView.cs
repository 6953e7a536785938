/*
 * Lays out the freezer baskets, the oven with its keypad and display, and the hint card. It holds
 * no cooking state: Microwave subscribes to the buttons, passes the state to Show, and drives
 * Light and Display directly. Refuse puts a red reason in the hint, which lasts until the next
 * Show.
 */
using TovikCafe.Art.Food;

namespace TovikCafe.Customers;

sealed class MicrowaveView : Panel
{
    /// <summary>
    /// StartKey and ClearKey are positions in Keys, so they must keep matching the order of that
    /// array.
    /// </summary>
    public const int StartKey = 10;
    public const int ClearKey = 11;

    /// <summary>
    /// Shared by the dish behind the glass and the cooked one, so that they match in size when one
    /// replaces the other.
    /// </summary>
    const float DishSide = 280;

    /// <summary>
    /// Read in rows of three: 1 2 3, 4 5 6, 7 8 9, then clear, 0 and start. Each value is an index
    /// into Keys.
    /// </summary>
    static readonly int[] KeypadOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, ClearKey, 0, StartKey];

    readonly Image dishBehindGlass = new() { Tint = Palette.Steel.Darker(0.3f) };
    readonly Label hint = Ui.Text(size: 34);

    public MicrowaveView() : base(PanelKind.Microwave)
    {
        // On converts grid places into offsets from the picture's centre with y upwards, which is
        // why the parts below are children of the oven picture.
        var window = MicrowaveOven.Window.On(MicrowaveOven.Size);
        var onTurntable = window.Centre - new Vector2(0, 40);
        Body.With(
            PicturePlaces.FullSize("Game/Food/chest", Coolers.ChestSize).At(-584, -60).With(Baskets),
            PicturePlaces.FullSize("Game/Food/microwave", MicrowaveOven.Size).At(344, -70).With(
                dishBehindGlass.Sized(DishSide).At(onTurntable),
                Light.Filling(window),
                CookedDish.At(onTurntable).With(new Image("Game/Food/steam").Sized(170, 128).At(0, 190)),
                Display.At(MicrowaveOven.Display.On(MicrowaveOven.Size).Centre),
                Grid(columns: 3, pitch: new Vector2(98, 116), KeypadOrder.Select(key => Keys[key])).At(MicrowaveOven.Keypad.On(MicrowaveOven.Size).Centre)),
            // Two lines, for the reason that a dish came back.
            Ui.Card().Sized(940, 104).At(344, -476).With(hint.Sized(900, 88)),
            Exit.At(ClosePosition));
    }

    /// <summary>
    /// The rank among the dishes in Foods.All selects the basket.
    /// </summary>
    public FoodShelf[] Baskets { get; } =
        [.. Foods.All.Where(food => !food.IsDrink()).Select((dish, index) => new FoodShelf(dish, Coolers.Basket(index).On(Coolers.ChestSize)))];

    /// <summary>The ten digits, then start and clear.</summary>
    public Button[] Keys { get; } =
    [
        .. Enumerable.Range(0, 10).Select(digit => Key($"{digit}", Palette.Slate)),
        new PlateButton(90, 104).Named("Ligar").With(new Image("Game/Food/start").Sized(52).At(2, 4)),
        Key("C", Palette.Red).Named("Limpar"),
    ];

    public SegmentDisplay Display { get; } = new();

    /// <summary>
    /// Starts out transparent; Microwave tints it with flickering greys while cooking and clears it
    /// again at the end.
    /// </summary>
    public Image Light { get; } = new("Game/Food/microwaveLight") { Tint = SKColor.Empty };

    public PictureButton CookedDish { get; } = new PictureButton("", DishSide, DishSide).Named("Prato pronto");

    public Button Exit { get; } = Ui.CloseCross();

    public void Show(FoodStock stock, FoodId? dish, bool started, bool cooked, bool hasPower)
    {
        // Must run before the hint is chosen, as IsBare reads what it sets.
        foreach (var basket in Baskets)
            basket.Show(stock);
        dishBehindGlass.Path = CookedDish.Picture.Path = dish?.Item().Sprite ?? "";
        (dishBehindGlass.Visible, CookedDish.Visible) = (!cooked, cooked);
        // Undoes the red of an earlier refusal.
        hint.Colour = Palette.Ink;
        // The first match wins. A cooked dish is also a started one, so cooked has to be tested
        // first; the power matters only when the oven is empty.
        hint.Text =
            cooked ? "Segure o prato e arraste até a mesa do cliente."
            : started ? "Aquecendo..."
            : dish is not null ? "Digite o tempo indicado no visor e ligue."
            : !hasPower ? "Sem energia. Pague a conta no seu e-mail."
            : Baskets.All(basket => basket.IsBare) ? "Sem congelados. Compre na loja do seu computador."
            : "Escolha um congelado.";
    }

    /// <summary>Why the dish that was carried out is back, until the microwave changes or is opened again.</summary>
    public void Refuse(string reason) => (hint.Colour, hint.Text) = (Palette.Red, reason);

    /// <summary>
    /// The same 90 by 104 as the start key; with the grid's pitch of 98 by 116, this leaves gaps of
    /// 8 and 12.
    /// </summary>
    static TextButton Key(string caption, SKColor colour) => new(caption, width: 90, height: 104, colour);
}
