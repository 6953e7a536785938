/*
 * Assembles the whole bench screen and redraws it from a BenchVisit. The constructor builds one
 * node per view, adds the racks, hint bar and popups, and then gathers the part and clip buttons
 * from the finished tree. Workbenches binds its handlers to those lists and calls Show whenever
 * the visit changes. Show picks the visible view and refreshes the hidden ones as well, so they
 * are up to date when the player switches.
 */
using TovikCafe.Art.Components;

namespace TovikCafe.Workbench;

/// <summary>The bench screen: trays on the left, tools on the right, and one view of the machine between them.</summary>
sealed class WorkbenchPanel : Panel
{
    /// <summary>What is left of a thing in its place while it is being carried.</summary>
    public const float LiftedOpacity = 0.3f;

    readonly Image backdrop = Ui.Backdrop("");
    readonly Label title = Ui.Text(size: 28, colour: Palette.Paper).Sized(190, 84);
    readonly HintBar hint = new();
    readonly BoardView board = new(closeUp: true);
    /// <summary>
    /// One close-up is built for each drive slot, in the order of MachineSlots.Drives. Show leaves
    /// a single one visible.
    /// </summary>
    readonly Node[] driveBays =
        [.. MachineSlots.Drives.Select(slot => Screwed(slot, CasePlan.DriveCloseUp, CasePlan.DriveCloseUpSize, "L", CasePlan.DriveScrews))];

    /// <summary>By <see cref="BenchView"/>.</summary>
    readonly Node[] views;

    public WorkbenchPanel() : base(PanelKind.Workbench)
    {
        // The order must follow BenchView, because Show uses the view's number as the index.
        views =
        [
            Outer,
            Cabinet,
            CloseUp("boardBay").With(board),
            CloseUp("supplyBay").With(Screwed(MachineSlot.Supply, CasePlan.SupplyCloseUp, CasePlan.SupplyCloseUpSize, "LE", CasePlan.SupplyScrews)),
            CloseUp("driveBay").With(driveBays),
            CloseUp("fanBay").With(Screwed(MachineSlot.CaseCooler, CasePlan.FanCloseUp, CasePlan.FanCloseUpSize, "LE", CasePlan.FanScrews)),
        ];

        // The bench itself stays still, or the floor would flash by at every step back from a close-up.
        this.With(backdrop, Body, Back.At(ClosePosition), Instruments);
        // The popup and the racks are added after the views so that they lie over them.
        Body.With(views).With(
            Ui.Card(Palette.Night).Sized(204, 104).At(-852, 358).With(title),
            hint,
            Gesture,
            Rack("trays", "PEÇAS", -BenchZones.RackX, Trays),
            Rack("toolbox", "FERRAMENTAS", BenchZones.RackX, Tools));
        // Both lists are taken once, so this must come after everything is in the tree: a button
        // added later would be neither refreshed nor bound. A slot can occur more than once, as
        // the supply does in the cabinet and in its close-up.
        Parts = [.. Tree().OfType<PartButton>()];
        ClipButtons = [.. Tree().OfType<ClipButton>()];
    }

    public OuterView Outer { get; } = new();

    public CabinetView Cabinet { get; } = new();

    public GestureView Gesture { get; } = new();

    public InstrumentsView Instruments { get; } = new();

    public Button Back { get; } = Ui.CloseCross();

    public IReadOnlyList<PictureButton> Trays { get; } = Slots("Bandeja");

    public IReadOnlyList<PictureButton> Tools { get; } = Slots("Ferramenta");

    public IReadOnlyList<PartButton> Parts { get; }

    public IReadOnlyList<ClipButton> ClipButtons { get; }

    public void Show(BenchVisit visit)
    {
        views.ShowOnly(views[(int)visit.View]);
        // The distance from Hd1 is the index, so ShownDrive must be a drive slot even when another
        // view is open. Hd1 itself gives 0.
        driveBays.ShowOnly(driveBays[visit.ShownDrive - MachineSlot.Hd1]);
        backdrop.Path = visit.View == BenchView.Outer ? "Game/Workbench/benchFront" : "Game/Workbench/benchTop";
        // Benches are numbered from 0, so bench 0 is shown as 1.
        title.Text = $"Mesa de Trabalho N {visit.Bench.Number + 1}";
        // An empty text makes the bar hide itself, which keeps it out of the way of a raised
        // measuring tool.
        hint.Text = Instruments.Visible ? "" : BenchHints.For(visit);

        // In the outer view the box stands where the bar would be.
        hint.At(visit.View == BenchView.Outer ? HintBar.Above : HintBar.Below);

        Outer.Show(visit);
        Cabinet.Show(visit.Machine);
        // This is the close-up board. The small one in the cabinet is a separate BoardView,
        // refreshed through Cabinet.Show.
        board.Show(visit.Machine);
        foreach (var part in Parts)
            part.Show(visit);
        // Every clip reads the same Clips, so the small clips in the cabinet and the large ones in
        // a close-up agree.
        foreach (var clip in ClipButtons)
            clip.Show(visit.Inside.Clips);
        for (var slot = 0; slot < Bench.Slots; slot++)
        {
            // Adding the index to BenchItem.Tray names the single tray, the same sum Workbenches
            // uses when it binds the presses. Only the tray being carried from is dimmed.
            ShowSlot(Trays[slot], visit.Bench.Trays[slot].Item.Sprite, "Game/Background/configIcon", visit.LiftedItem?.Place == BenchItem.Tray + slot);
            ShowSlot(Tools[slot], visit.Bench.Tools[slot].Sprite, "Game/Background/screwdriver", visit.LiftedItem?.Place == BenchItem.ToolSlot + slot);
        }
    }

    /// <summary>
    /// An empty sprite name means an empty slot, which shows the placeholder icon.
    /// </summary>
    static void ShowSlot(PictureButton slot, string content, string whenEmpty, bool lifted) =>
        (slot.Picture.Path, slot.Picture.Opacity) = (content == "" ? whenEmpty : content, lifted ? LiftedOpacity : 1);

    /// <summary>
    /// Names count from 1, while the array is indexed from 0: the first tray is "Bandeja 1" at
    /// index 0.
    /// </summary>
    static PictureButton[] Slots(string name) =>
        [.. Enumerable.Range(1, Bench.Slots).Select(number => new PictureButton("", 134, 134).Named($"{name} {number}"))];

    /// <summary>
    /// The sign of x tells the racks apart. The trays on the left get a centred caption; the tools
    /// on the right get one aligned right and moved 28 to the left.
    /// </summary>
    static Node Rack(string picture, string caption, float x, IEnumerable<Node> slots) => new Node().At(x, BenchZones.RackY).With(
        new Image($"Game/Workbench/{picture}").Sized(184, 750),
        Column(BenchZones.RackPitch, slots),
        Ui.Outlined(caption, 26).Aligned(x < 0 ? TextAlign.Centre : TextAlign.Right).Sized(220, 34).At(x < 0 ? 0 : -28, -398));

    /// <summary>
    /// The bay picture is the parent of what is mounted in it, so showing or hiding the view
    /// carries its parts and clips along.
    /// </summary>
    static Node CloseUp(string bay) => new Image($"Game/Workbench/{bay}").Sized(CasePlan.Size);

    /// <summary>
    /// The screws are added after the part so that they lie over it and can be pressed. Clips and
    /// places are paired in order, and any without a partner are dropped.
    /// </summary>
    static Node Screwed(MachineSlot slot, Vector2 place, Vector2 size, string suffix, IEnumerable<Vector2> screws) =>
        new Node().With(new PartButton(slot, size, suffix).At(place)).With(ClipButton.Of(slot, screws));
}
