/*
 * Puts pictures of a machine's parts on its piece of furniture and updates them from the machine
 * record. OfStation picks the desk or arcade layout by the machine's index, and BenchPlaceView
 * supplies its own through the protected constructor. FloorView calls Draw to show the parts as
 * they now are, while StationLights has Light called once a second to tint them; both walk the
 * same array of parts.
 */
using TovikCafe.Art.Floor;

namespace TovikCafe.Floor;

/// <summary>A desk, an arcade cabinet or a bench with the parts that stand on it. Boxes are measured from its foot.</summary>
class PlaceView : PropView
{
    static readonly SKColor Unlit = Palette.Rgb(0xB9B4CC);

    readonly MachineRecord machine;
    readonly PartPicture[] parts;

    protected PlaceView(MachineRecord machine, Prop furniture, Vector2 sign, PartPicture[] parts) : base(furniture)
    {
        (this.machine, this.parts, SignPosition) = (machine, parts, furniture.Foot + sign);
        this.With(parts);
    }

    /// <summary>Where on the floor its for-sale sign floats.</summary>
    public Vector2 SignPosition { get; }

    /// <summary>
    /// Only the furniture's picture is tinted; the parts are separate children and keep their
    /// colours.
    /// </summary>
    public bool IsDimmed { set => Picture.Tint = value ? Unlit : Palette.White; }

    public static PlaceView OfStation(MachineRecord machine) => MachineIndex.IsArcade(machine.Index) ? Arcade(machine) : Desk(machine);

    public virtual void Draw()
    {
        foreach (var part in parts)
            part.Show(machine);
    }

    public void Light(Station station, LedPass pass)
    {
        foreach (var part in parts)
            part.Light(station, pass);
    }

    static PlaceView Desk(MachineRecord machine) => new(machine, Scenery.Station(machine.Index), sign: new(0, 2.9f),
    [
        new(MachineSlot.Cabinet, Box.On(1.7f, 2.5f, 2.2f, 2.2f)),
        new(MachineSlot.Screen, Box.On(-0.55f, 2.55f, 2.8f, 2.8f)),
        new(MachineSlot.HeadSet, Box.On(-2.05f, 1.7f, 1.15f, 1.15f)),
        new(MachineSlot.MousePad, Box.On(1.65f, 1.58f, 1.5f, 0.94f)),
        new(MachineSlot.Keyboard, Box.On(-0.4f, 1.6f, 2.1f, 1.05f)),
        new(MachineSlot.Mouse, Box.On(1.65f, 1.65f, 1.2f, 0.85f)),
    ]);

    static PlaceView Arcade(MachineRecord machine)
    {
        // The boxes suit a cabinet that does not face right, and a scale of -1 mirrors them for
        // one that does. The sign hangs in another layer, out of reach of that scale, so its
        // offset is flipped by hand: x is 0.3 facing right and -0.3 otherwise.
        var facing = FloorPlan.FacesRight(machine.Index) ? -1 : 1;
        return new PlaceView(machine, Scenery.Station(machine.Index), sign: new(-0.3f * facing, 3.1f),
        [
            new(MachineSlot.Screen, Box.On(0, 0, 3.5f, 5.6f), PartView.ArcadeOnFloor),
            new(MachineSlot.Mouse, Box.On(-0.98f, 2.5f, 0.8f, 0.96f), PartView.ArcadeOnFloor),
            new(MachineSlot.Keyboard, Box.On(-0.35f, 2.12f, 0.8f, 0.96f), PartView.ArcadeOnFloor),
        ])
        { Scale = new Vector2(facing, 1) };
    }
}
