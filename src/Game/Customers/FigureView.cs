namespace TovikCafe.Customers;

/// <summary>One customer's picture on the floor, standing on its position, and the bubble that floats over it.</summary>
sealed class FigureView : Node
{
    const int SheetFrames = 36;

    // A frame has room over the head for hats, and under the feet for the shadow.
    const float FrameHeight = FloorPlan.FigureHeight * 1.2f;
    const float ShadowMargin = FrameHeight * 0.055f;

    /// <summary>Where a route jumps to another lane, the picture hurries after it at this speed.</summary>
    const float CatchUpSpeed = 3 * Routes.Speed;

    /// <summary>Customers fade in and out over the last stretch of pavement.</summary>
    const float FadeLength = 1.5f;

    readonly string[] frames;
    readonly Image picture;

    public FigureView(int slot)
    {
        frames = [.. Enumerable.Range(0, SheetFrames).Select(frame => $"Game/Perso/personagem{slot + 1}/{frame}")];
        picture = new Image(frames[0]).Sized(FrameHeight).At(0, FrameHeight / 2 - ShadowMargin);
        this.Hidden().With(picture);
    }

    public BubbleView Bubble { get; } = new();

    public void ShowFrame(int frame) => picture.Path = frames[frame];

    public void Follow(CustomerSlot customer, float elapsed)
    {
        if (!customer.IsPresent || customer.Waypoint == CustomerWaypoint.Spawn)
        {
            Visible = Bubble.Visible = false;
            return;
        }

        var feet = customer.Position - new Vector2(0, FloorPlan.FeetBelowPosition);
        var (gap, reach) = (Vector2.Distance(Position, feet), CatchUpSpeed * elapsed);
        Position = Visible && gap > reach ? Vector2.Lerp(Position, feet, reach / gap) : feet;
        Visible = true;
        Bubble.FollowSpeaker(Position);
        Opacity = Bubble.Opacity = Math.Clamp((FloorPlan.GoneX - Position.X) / FadeLength, 0, 1);
    }
}
