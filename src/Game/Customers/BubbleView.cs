namespace TovikCafe.Customers;

/// <summary>A speech bubble, with the tip of its tail on its position. It is laid out on its picture's grid and scaled to world units.</summary>
sealed class BubbleView : Node
{
    const float WorldWidth = 2.9f;
    const float TipToCentre = 83;

    /// <summary>Over the head of anyone further up than this, the top bar would cover the bubble.</summary>
    const float HighestFeet = 9;

    static readonly Vector2 OverHead = new(0, FloorPlan.FigureHeight + 0.1f);
    static readonly Vector2 BesideHead = new(1.1f, FloorPlan.FigureHeight * 0.75f);

    readonly Node balloon = new Node().With(new Image("Game/Customers/bubble").Sized(128, 144).At(0, 72));
    readonly Node content = new();
    readonly Image icon = new();
    readonly Label text = Ui.Heading(size: 66);

    public BubbleView()
    {
        Scale = new Vector2(WorldWidth / 128);
        this.Hidden().With(balloon, content.With(icon.Sized(96), text.Sized(104, 80)));
    }

    public void Show(string picture, string dialog) => (Visible, icon.Path, text.Text) = (true, picture, dialog);

    public void FollowSpeaker(Vector2 feet) => (Position, balloon.Rotation, content.Position) = feet.Y > HighestFeet
        ? (feet + BesideHead, -90, new Vector2(TipToCentre, 0))
        : (feet + OverHead, 0, new Vector2(0, TipToCentre));
}
