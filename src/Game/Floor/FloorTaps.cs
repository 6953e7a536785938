namespace TovikCafe.Floor;

/// <summary>Recognises a short tap on the floor and hands it to whoever answers for that spot.</summary>
public sealed class FloorTaps(FloorCamera camera, Input input, Panels panels)
{
    readonly Dictionary<FloorSpot, Action<int>> handlers = [];
    bool clickDown;
    float timeClick;

    /// <summary>The handler is given the number of the station or the bench, and otherwise 0.</summary>
    public void On(FloorSpot spot, Action<int> handler) => handlers.Add(spot, handler);

    public void attClicks(float elapsed)
    {
        var wasDown = clickDown;
        clickDown = input.FreeFingers.Count > 0 && !panels.boolBlockClick;
        timeClick = (wasDown ? timeClick : 0) + elapsed;
        if (clickDown || !wasDown || panels.boolBlockClick || timeClick >= Drag.TapTime)
            return;

        // A popup that came up while the finger was down, and doesn't block the floor, takes the release itself.
        if (input.IsCovered(input.Position))
            return;

        var (spot, index) = FloorPlan.TapAt(camera.ToFloor(input.Position));
        handlers.GetValueOrDefault(spot)?.Invoke(index);
    }
}
