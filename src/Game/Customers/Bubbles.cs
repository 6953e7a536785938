namespace TovikCafe.Customers;

/// <summary>The pictures that a customer speaks in, besides the foods.</summary>
static class BubbleIcon
{
    public const string OutOfPatience = "Game/Background/timeIcon";
    public const string Bill = "Game/Background/note";

    public static string Of(CustomerRequest request) => request switch
    {
        CustomerRequest.StationOff => "Game/Background/pcIcon",
        CustomerRequest.NoMouseKeyboard => "Game/Background/mouseIcon",
        CustomerRequest.NoController => "Game/Background/controlIcon",
        CustomerRequest.NothingToDo => "Game/Background/gameIcon",
        _ => ((FoodId)(request - CustomerRequest.Food)).Item().Sprite,
    };
}

/// <summary>What each customer is saying.</summary>
sealed class Bubbles(FigureView[] figures)
{
    /// <summary>Shows a customer's bubble with an icon or a text in it.</summary>
    public void setDialogPlayer(CustomerSlot player, string icon = "", string dialog = "") => figures[player.Index].Bubble.Show(icon, dialog);

    public void Hide(CustomerSlot player) => figures[player.Index].Bubble.Visible = false;
}

/// <summary>A speech bubble. It is laid out on its picture's grid, and scaled down to world units.</summary>
sealed class BubbleView : Node
{
    const float WorldWidth = 2.9f;

    readonly Image icon = new();
    readonly Label text = Ui.Heading(size: 66);

    public BubbleView()
    {
        Scale = new Vector2(WorldWidth / 128);
        this.Hidden().With(new Image("Game/Customers/bubble").Sized(128, 144).At(0, 72), icon.Sized(96).At(0, 83), text.Sized(104, 80).At(0, 83));
    }

    public void Show(string picture, string dialog) => (Visible, icon.Path, text.Text) = (true, picture, dialog);
}
