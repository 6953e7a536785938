/*
 * Builds the objects that make up the cafe floor and exposes each through a property, so that
 * other code can drive them. The constructor creates them in the order in which they need one
 * another, then connects them through an event on Stations and tap handlers on Taps. Beyond that
 * wiring it holds no logic.
 */
namespace TovikCafe.Floor;

/// <summary>The features of the cafe floor, put together.</summary>
public sealed class CafeFloor
{
    public CafeFloor(
        Cafe cafe, Stations stations, Progress progress, Panels panels, Popups popups, Sounds sounds, DragIcon dragIcon, Input input, AppServices app)
    {
        View = new FloorView(cafe);
        Camera = new FloorCamera(View, input, panels);
        Taps = new FloorTaps(Camera, input, panels);
        Ambience = new FloorAmbience(View, app.Dice);
        Sign = new OpenSign(View);
        Clock = new GameClock(cafe, progress, Sign, app.Dice);
        Lights = new StationLights(stations, View, app.Dice);
        Wear = new WearTick(stations);
        Sale = new PlaceSale(cafe, progress, panels, popups, View, app.Saver);
        // Must follow Sale and Lights, just as MountDrag must follow Mount: a property read before
        // its assignment here would pass on null.
        Mount = new MountPanel(cafe.Tutorial, stations, Sale, Lights, panels);
        MountDrag = new MountDrag(cafe, stations, Mount, dragIcon.NewDrag(), sounds, app.Saver);
        TopBar = new TopBar(cafe.Player, progress, Camera, panels);

        stations.PartsMoved += View.DrawMachines;
        Taps.On(FloorSpot.Station, Mount.buttonTable);
        Taps.On(FloorSpot.OpenSign, _ => Sign.Toggle());
    }

    public FloorView View { get; }

    public FloorCamera Camera { get; }

    public FloorTaps Taps { get; }

    public FloorAmbience Ambience { get; }

    public OpenSign Sign { get; }

    public GameClock Clock { get; }

    public StationLights Lights { get; }

    public WearTick Wear { get; }

    public PlaceSale Sale { get; }

    public MountPanel Mount { get; }

    public MountDrag MountDrag { get; }

    public TopBar TopBar { get; }
}
