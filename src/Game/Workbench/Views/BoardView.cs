using TovikCafe.Art.Components;

namespace TovikCafe.Workbench;

/// <summary>The motherboard with everything on it. The open cabinet shows it small, and its close-up at full size.</summary>
sealed class BoardView : Node
{
    const float CardHeight = 220;

    readonly Image paste = new Image("Game/Workbench/paste").Sized(BoardPlan.ProcessorSize).At(BoardPlan.Socket);
    readonly PartButton card = new(MachineSlot.VideoCard, BoardPlan.VideoCardSize) { HasLights = true };

    public BoardView(bool closeUp)
    {
        // From afar the cooler is drawn in layers, so that its blades can turn.
        Cooler = new PartButton(MachineSlot.ProcessorCooler, BoardPlan.CoolerSize, closeUp ? "" : "L") { HasLights = !closeUp }.At(BoardPlan.Socket);
        this.With(
            new PartButton(MachineSlot.Motherboard, BoardPlan.Size) { IsBay = !closeUp, HasLights = true },
            ClipsOf(MachineSlot.Motherboard, BoardPlan.Screws),
            new PartButton(MachineSlot.Processor, BoardPlan.ProcessorSize).At(BoardPlan.Socket),
            paste,
            ClipsOf(MachineSlot.Processor, BoardPlan.Lever),
            Cooler,
            ClipsOf(MachineSlot.ProcessorCooler, BoardPlan.CoolerClips),
            card,
            ClipsOf(MachineSlot.VideoCard, BoardPlan.VideoCardScrew));

        foreach (var (bank, slot) in MachineSlots.Memories.Index())
        {
            var (middle, reach) = (BoardPlan.Memory(bank), new Vector2(0, BoardPlan.LatchReach));
            this.With(new PartButton(slot, BoardPlan.MemorySize) { HasLights = true }.At(middle), ClipsOf(slot, middle + reach, middle - reach));
        }

        // Clips are too small to work from afar, so a press there goes to the part under them.
        foreach (var clip in Tree().OfType<ClipButton>())
            clip.BlocksPointer = closeUp;
    }

    public PartButton Cooler { get; }

    public void Show(MachineRecord machine)
    {
        paste.Visible = !machine[MachineSlot.Processor].IsEmpty && machine.ThermalPaste != 0;

        // A short card leaves the board beside it free to press.
        var length = BoardPlan.VideoCardLength(machine[MachineSlot.VideoCard].Model);
        card.Sized(length, CardHeight).At(BoardPlan.VideoCardBracket + length / 2, BoardPlan.VideoCard.Y - 10);
        card.Picture.At(BoardPlan.VideoCard - card.Position);
    }

    static Node ClipsOf(MachineSlot slot, params IEnumerable<Vector2> places) => new Node().With(ClipButton.Of(slot, places));
}
