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
