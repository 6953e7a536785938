/*
 * Draws a workbench by adding two rows of shelf pictures to the machine that PlaceView draws. The
 * bench's number picks the layout: number 2 has part boxes and tighter shelves of its own, and the
 * others share one arrangement that MatX shifts sideways. The pictures are made once, and Draw
 * copies the bench's present contents into them, so a change to the bench shows only after the
 * next Draw.
 */
using TovikCafe.Art.Floor;

namespace TovikCafe.Floor;

/// <summary>A bench on the floor: its machine on top, its tools on the upper shelf and its loose parts on the lower.</summary>
sealed class BenchPlaceView : PlaceView
{
    const int SideBench = 2;

    readonly Bench bench;
    readonly Image[] tools;
    readonly Image[] trays;

    /// <summary>
    /// The helpers called here are static because a base constructor's arguments are worked out
    /// before the instance can be used.
    /// </summary>
    public BenchPlaceView(Bench bench) : base(bench.Machine, Scenery.Bench(bench.Number), sign: new(MatX(bench), 3.3f), PartsOn(bench))
    {
        this.bench = bench;
        // Bench 1 gets its shelves at -1.55 + 0.35 = -1.2, and a bench other than 1 and 2 at 0.35.
        var (x, upper, lower, pitch) = bench.Number == SideBench ? (0.3f, 1.04f, 0.5f, 0.48f) : (MatX(bench) + 0.35f, 1.34f, 0.63f, 0.78f);
        Image[] Shelf() => [.. Enumerable.Range(0, Bench.Slots).Select(_ => new Image().Sized(pitch))];
        this.With(Row(pitch, tools = Shelf()).At(x, upper), Row(pitch, trays = Shelf()).At(x, lower));
    }

    public override void Draw()
    {
        base.Draw();
        for (var slot = 0; slot < Bench.Slots; slot++)
            (tools[slot].Path, trays[slot].Path) = (bench.Tools[slot].Sprite, bench.Trays[slot].Item.Sprite);
    }

    // The long bench has its work mat at its left end.
    static float MatX(Bench bench) => bench.Number == 1 ? -1.55f : 0;

    static PartPicture[] PartsOn(Bench bench) => bench.Number == SideBench ? AlongTheWall() : AroundMat(MatX(bench));

    /// <summary>
    /// Later children are painted over earlier ones, so the mouse has to come after the pad it lies
    /// on.
    /// </summary>
    static PartPicture[] AroundMat(float x) =>
    [
        new(MachineSlot.Cabinet, Box.On(x + 1.25f, 2.9f, 2.1f, 2.1f), PartView.FromAbove),
        new(MachineSlot.Screen, Box.On(x - 0.65f, 2.95f, 2.3f, 2.3f), PartView.FromAbove),
        new(MachineSlot.HeadSet, Box.On(x - 1.72f, 2.25f, 0.9f, 0.9f)),
        new(MachineSlot.MousePad, Box.On(x + 1.25f, 2.15f, 1.2f, 0.75f)),
        new(MachineSlot.Keyboard, Box.On(x - 0.35f, 2.15f, 1.7f, 0.85f)),
        new(MachineSlot.Mouse, Box.On(x + 1.25f, 2.2f, 1, 0.7f)),
    ];

    static PartPicture[] AlongTheWall() =>
    [
        new(MachineSlot.Cabinet, Box.On(0.55f, 3.3f, 1.9f, 1.9f), PartView.FromTheSide),
        new(MachineSlot.HeadSet, Box.On(-0.8f, 3.5f, 0.85f, 0.85f)),
        new(MachineSlot.Screen, Box.On(0.6f, 1.75f, 2, 2), PartView.FromTheSide),
        new(MachineSlot.MousePad, Box.On(-0.8f, 2.7f, 1.1f, 0.7f)),
        new(MachineSlot.Keyboard, Box.On(-0.65f, 1.8f, 1.4f, 0.7f)),
        new(MachineSlot.Mouse, Box.On(-0.8f, 2.75f, 0.9f, 0.6f)),
    ];
}
