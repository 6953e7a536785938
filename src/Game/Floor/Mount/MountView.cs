/*
 * Draws the machine of one station in the close-up, with its hint line and the two places where a
 * part can be dropped. Show picks one of three layouts, and Light and ShowCarrying then touch only
 * that one, so a station has to be shown before its lights or a drag make sense. A refusal
 * overwrites the hint, which the next Show works out again.
 */
namespace TovikCafe.Floor;

sealed class MountView : Panel
{
    const float StripHeight = 220;

    /// <summary>
    /// MountDrag tests the release against these same boxes that light the targets up, so moving
    /// one moves both the picture and the drop.
    /// </summary>
    public static readonly Box InventoryZone = Box.FromCorner(600, -ReferenceCanvas.Height, 800, StripHeight);
    public static readonly Box WorkbenchZone = Box.FromCorner(1100, -ReferenceCanvas.Height, 1300, StripHeight);

    readonly Image backdrop = Ui.Backdrop("");
    /// <summary>
    /// Marks the spot of an absent arcade cabinet, in the same box that the cabinet's own picture
    /// fills.
    /// </summary>
    readonly Image missingCabinet = new Image("Game/Parts/Cabinet/cabinet3E") { Tint = Palette.Ink.Faded(0.55f) }.Filling(MountLayout.ArcadeCabinet);
    readonly Label title = Ui.Outlined(size: 40).Aligned(TextAlign.Left);
    readonly Label hint = Ui.Text(size: 28, colour: Palette.Paper).Aligned(TextAlign.Left);
    readonly DropTarget[] targets = [new("Estoque", "Game/Floor/storage", InventoryZone), new("Bancada", "Game/Floor/toWorkbench", WorkbenchZone)];
    readonly MountLayout pc = MountLayout.Pc(), console = MountLayout.Console(), arcade = MountLayout.Arcade();
    readonly MountLayout[] layouts;
    MountLayout shown;

    public MountView() : base(PanelKind.Mount)
    {
        (layouts, shown) = ([pc, console, arcade], pc);
        // Given from back to front: the parts cover the backdrop, and the targets and texts lie
        // over the parts.
        Body.With(backdrop, missingCabinet).With(layouts).With(targets).With(
            title.Sized(520, 56).At(-670, 376),
            Ui.Card(Palette.Night).Sized(520, 150).At(-670, -440).With(hint.Sized(470, 126)),
            Close.At(ClosePosition));
    }

    public Button Close { get; } = Ui.CloseCross();

    public IEnumerable<PartButton> Parts => layouts.SelectMany(layout => layout.Parts);

    public void Show(Station station, bool hasPower)
    {
        var machine = station.Machine;
        bool HoldsGamepad(MachineSlot slot) => machine.Mounted<PeripheralItem>(slot)?.Type == PeripheralType.GamePad;

        // A gamepad in either slot is enough: a PC with one in its Mouse slot gets the console
        // layout, where that slot is drawn as a controller.
        var isConsole = machine.Platform == MachinePlatform.Console || HoldsGamepad(MachineSlot.Mouse) || HoldsGamepad(MachineSlot.Keyboard);
        // The place decides first: an arcade place keeps the arcade layout whatever is mounted
        // there.
        shown = MachineIndex.IsArcade(machine.Index) ? arcade : isConsole ? console : pc;
        layouts.ShowOnly(shown);
        foreach (var part in shown.Parts)
        {
            // The picture settles whether there is a part to show, and the button follows it, so
            // an empty slot takes no presses.
            part.Picture.Show(machine);
            part.Visible = part.Picture.Visible;
        }

        // With nothing to carry, the targets would pass for buttons.
        foreach (var target in targets)
            target.Visible = shown.Parts.Any(part => part.Visible);

        backdrop.Path = shown == arcade ? "Game/Floor/mountArcade" : "Game/Floor/mountTable";
        missingCabinet.Visible = shown == arcade && machine[MachineSlot.Cabinet].IsEmpty;
        title.Text = MachineIndex.Label(machine.Index);
        hint.Text = HintFor(station, hasPower);
    }

    /// <summary>Says in the hint line why the part that was carried stayed, until the view is drawn again.</summary>
    public void Refuse(string reason) => hint.Text = reason;

    public void Light(Station station, LedPass pass)
    {
        foreach (var part in shown.Parts)
            part.Picture.Light(station, pass);
    }

    /// <summary>Fades the part that is being carried, and lights the targets up.</summary>
    public void ShowCarrying(MachineSlot? slot, Vector2 point)
    {
        // With a null slot no part matches, so each goes back to full opacity; this is how a drag
        // is cleared.
        foreach (var part in shown.Parts)
            part.Picture.Opacity = part.Picture.Slot == slot ? 0.35f : 1;
        foreach (var target in targets)
            target.Show(isCarrying: slot is not null, point);
    }

    /// <summary>
    /// The first case that applies wins, so the order ranks the troubles. With the power cut and
    /// the screen missing, the hint speaks of the power; with the motherboard missing too, it
    /// speaks of the motherboard, since paying the bill wouldn't start the machine.
    /// </summary>
    static string HintFor(Station station, bool hasPower)
    {
        var machine = station.Machine;
        return machine[MachineSlot.Cabinet].IsEmpty ? "Falta a máquina. Volte ao salão e arraste um gabinete do estoque até este lugar."
            : PowerHints.WontStart(machine, atBench: false) is { } wontStart ? wontStart
            : !hasPower ? "A energia foi cortada. Pague a conta no e-mail do PC principal."
            : PowerHints.WentDark(station, atBench: false) is { } wentDark ? wentDark
            : PowerHints.WontBoot(machine, atBench: false) is { } wontBoot ? wontBoot
            : machine[MachineSlot.Screen].IsEmpty ? "Falta a tela. Volte ao salão e arraste uma do estoque até este lugar."
            : ControlHints.For(machine, atBench: false) is { } controls ? controls
            : "Clique no gabinete para ligar e na tela para usar. Segure uma peça e solte no Estoque ou na Bancada.";
    }

    sealed class DropTarget : Node
    {
        readonly Box zone;
        readonly Plate plate = Ui.Card();

        public DropTarget(string caption, string picture, Box zone)
        {
            this.zone = zone;
            // The card hangs from the top of the zone: its centre is 110 below the edge and it is
            // 200 high, which leaves a gap of 10 above it.
            this.At(zone.Centre.X, zone.Top - StripHeight / 2).With(
                plate.Sized(zone.Size.X, StripHeight - 20),
                new Image(picture).Sized(132).At(0, 22),
                Ui.Outlined(caption, 30).Sized(zone.Size.X - 20, 40).At(0, -70));
            Show(isCarrying: false, default);
        }

        public void Show(bool isCarrying, Vector2 point)
        {
            // At rest the card is Wall with a Violet border; during a drag the border turns Amber,
            // and under the point the card turns Teal and swells to 1.08.
            var isOver = isCarrying && zone.Contains(point);
            (plate.Colour, plate.BorderColour, Swell) = (isOver ? Palette.Teal : Palette.Wall, isCarrying ? Palette.Amber : Palette.Violet, isOver ? 1.08f : 1);
        }
    }
}
