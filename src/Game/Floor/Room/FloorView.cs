using TovikCafe.Art.Floor;

namespace TovikCafe.Floor;

/// <summary>The cafe as the camera sees it. Everything in <see cref="Room"/> is laid out in world units.</summary>
public sealed class FloorView : Node
{
    // The camera fills the canvas below the top bar, and looks a little low so that the front wall is in view.
    const float LooksAtY = -2.4f;

    readonly PlaceView[] places;
    readonly Image[] forSale;
    readonly Cafe cafe;

    public FloorView(Cafe cafe)
    {
        this.cafe = cafe;
        places = [.. cafe.Machines.Take(MachineIndex.FloorPlaces).Select(PlaceView.OfStation), .. cafe.Benches.Select(bench => new BenchPlaceView(bench))];
        forSale = [.. places.Select(place => new Image("Game/Floor/forSale").Sized(1.7f, 2).At(place.SignPosition))];

        Room.With(Scenery.Ground.Select(Flat)).With(
            Standing.With(Scenery.Fixtures.Select(prop => new PropView(prop))).With(places).With(Pallet, Sign, Mouse),
            Bobbing.With(forSale).With(PalletClock),
            Bubbles,
            Flat(Scenery.Awning));
        Scale = new Vector2(Ui.BelowTopBar.Size.Y / ReferenceCanvas.Height);
        this.At(Ui.BelowTopBar.Centre).With(Camera.With(new Node().At(0, -LooksAtY).With(Room)));
    }

    public Camera Camera { get; } = new(FloorCamera.maxOrtho);

    /// <summary>What panning moves.</summary>
    public Node Room { get; } = new();

    /// <summary>Whatever stands on the floor. A child's position is where its feet are, and lower ones cover higher ones.</summary>
    public Node Standing { get; } = new DepthLayer();

    /// <summary>Over everything that stands: for speech bubbles.</summary>
    public Node Bubbles { get; } = new();

    public PropView Pallet { get; } = new(Scenery.Pallet);

    public Image PalletClock { get; } = new Image("Game/Background/iconTime").Sized(2.8f).At(FloorPlan.Pallet.Centre + new Vector2(0, 0.4f)).Hidden();

    public PropView Sign { get; } = new(Scenery.OpenSign);

    internal PropView Mouse { get; } = new PropView(new Prop("Game/Floor/mouseRun0", Scenery.MouseHole)).Hidden();

    /// <summary>The signs that float up and down together.</summary>
    internal Node Bobbing { get; } = new();

    /// <summary>Shows a coin over each place that is still for sale.</summary>
    public void initVisualGame()
    {
        foreach (var (index, place) in places.Index())
            forSale[index].Visible = place.IsDimmed = !cafe.Machines[index].IsBought;
    }

    internal void DrawMachines()
    {
        foreach (var place in places)
            place.Draw();
    }

    internal void Light(Station station, LedPass pass) => places[station.Index].Light(station, pass);

    static Image Flat(Backdrop backdrop) =>
        new Image(backdrop.Path) { Stretches = true }.Sized(backdrop.Frame.Width, backdrop.Frame.Height).At(backdrop.Frame.Centre);

    sealed class DepthLayer : Node
    {
        protected override void Paint(Renderer renderer) => SortChildren(static (a, b) => b.Position.Y.CompareTo(a.Position.Y));
    }
}
