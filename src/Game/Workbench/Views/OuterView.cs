/*
 * Draws the closed machine on the bench, with a storage box and a small menu for power and
 * opening. OuterView.Show refreshes the vacancy text and the power button, then has each DeskItem
 * read its own slot from the visit. A DeskItem is resized and moved whenever it is shown, because
 * its box depends on the kind of item and not only on the slot. Presses are not handled here:
 * Workbenches binds the items and the two buttons.
 */
namespace TovikCafe.Workbench;

/// <summary>The machine standing on the bench, with its screen and controls, and the box that puts things away.</summary>
sealed class OuterView : Node
{
    readonly Label vacancy = Ui.Outlined("Traga um gabinete do inventário", 36).Sized(380, 130).At(300, 150);

    /// <summary>
    /// Property initialisers run before this body, so Items, Options, Power and Open already exist.
    /// Options is added last to lie over the machine, and starts hidden.
    /// </summary>
    public OuterView() => this.With(vacancy).With(Items).With(
        new Image("Game/Workbench/box").Sized(220, 180).At(BenchZones.InventoryBox.Centre),
        Ui.Outlined("GUARDAR", 28).Sized(220, 36).At(0, -510),
        Options.At(620, 110).Hidden().With(
            Ui.Card().Sized(270, 330),
            Power.At(0, 76).With(new Image("Game/Workbench/power").Sized(64).At(0, 28)),
            Open.At(0, -76).With(new Image("Game/Workbench/open").Sized(72).At(0, 28))));

    /// <summary>From back to front.</summary>
    public IReadOnlyList<DeskItem> Items { get; } =
    [
        new(BenchItem.Screen, MachineSlot.Screen, "Tela"),
        new(BenchItem.Cabinet, MachineSlot.Cabinet, "Gabinete"),
        new(BenchItem.Headset, MachineSlot.HeadSet, "Headset"),
        new(BenchItem.MousePad, MachineSlot.MousePad, "Mousepad"),
        new(BenchItem.KeyboardSlot, MachineSlot.Keyboard, "Teclado"),
        new(BenchItem.MouseSlot, MachineSlot.Mouse, "Mouse"),
    ];

    /// <summary>What a tap on the cabinet offers.</summary>
    public Node Options { get; } = new Node { BlocksPointer = true }.Sized(270, 330);

    /// <summary>
    /// The caption and colour given here hold only until the first Show, which sets both from the
    /// station's state.
    /// </summary>
    public TextButton Power { get; } = Option("LIGAR", Palette.Teal);

    public TextButton Open { get; } = Option("ABRIR", Palette.Orange);

    /// <summary>
    /// Leaves the visibility of Options alone, so a redraw does not close a menu that the player
    /// has open.
    /// </summary>
    public void Show(BenchVisit visit)
    {
        vacancy.Visible = visit.Machine[MachineSlot.Cabinet].IsEmpty;
        (Power.Caption.Text, Power.Colour) = visit.Station.State.IsOn ? ("DESLIGAR", Palette.Red) : ("LIGAR", Palette.Teal);
        foreach (var item in Items)
            item.Show(visit);
    }

    /// <summary>
    /// Static because the Power and Open initialisers call it, and C# does not let an initialiser
    /// use an instance method.
    /// </summary>
    static TextButton Option(string caption, SKColor colour)
    {
        var button = new TextButton(caption, 232, 138, colour);
        button.Caption.Sized(200, 34).At(0, -32);
        return button;
    }
}

/// <summary>The screen, the cabinet or a peripheral, standing where its kind of thing belongs.</summary>
sealed class DeskItem : Button
{
    public DeskItem(BenchItem item, MachineSlot slot, string name)
    {
        (Item, Slot) = (item, slot);
        this.Named(name).With(Picture);
    }

    public BenchItem Item { get; }

    public MachineSlot Slot { get; }

    /// <summary>
    /// Starts with no size, since the size is known only when an item is shown.
    /// </summary>
    public LitPicture Picture { get; } = new(Vector2.Zero);

    public void Show(BenchVisit visit)
    {
        var item = visit.Machine[Slot].Item;
        Visible = item.Exists;
        // The box must be set before the picture is fitted, because Fit copies the button's new
        // size.
        this.Filling(PlaceOf(item));
        Picture.Fit(Size);
        Picture.Show(item, withMask: true);
        // While this item is being carried it stays in place as a faint copy. With nothing lifted
        // the comparison is false and the opacity is 1.
        Picture.Opacity = visit.LiftedItem?.Place == Item ? WorkbenchPanel.LiftedOpacity : 1;
    }

    /// <summary>
    /// The last arm takes whatever is neither a screen nor a listed peripheral, which is how the
    /// cabinet gets its box.
    /// </summary>
    Box PlaceOf(CatalogItem item)
    {
        // A gamepad or joystick can stand in the mouse slot or another one, so the slot decides
        // its side. Two gamepads then span 15 to 225 and -345 to -135 and do not overlap.
        var playerX = Slot == MachineSlot.Mouse ? 120 : -240;
        return item switch
        {
            ScreenItem => Standing(-170, -130, 480, 480),
            PeripheralItem { Type: PeripheralType.Keyboard } => Standing(-170, -300, 400, 200),
            PeripheralItem { Type: PeripheralType.MousePad } => Standing(250, -310, 290, 180),
            PeripheralItem { Type: PeripheralType.Mouse } => Standing(306, -274, 104, 104),
            PeripheralItem { Type: PeripheralType.HeadSet } => Standing(-540, -230, 220, 220),
            PeripheralItem { Type: PeripheralType.GamePad } => Standing(playerX, -300, 210, 158),
            PeripheralItem { Type: PeripheralType.Joystick } => Standing(playerX, -310, 160, 192),
            _ => Standing(290, -130, 450, 450),
        };
    }

    /// <summary>
    /// Takes the horizontal centre and the lower edge, so items of different heights can rest on a
    /// chosen line. The screen's -170, -130, 480, 480 gives left -410, bottom -130, right 70 and
    /// top 350.
    /// </summary>
    static Box Standing(float x, float bottom, float width, float height) => new(x - width / 2, bottom, x + width / 2, bottom + height);
}
