namespace TovikCafe.Floor;

/// <summary>The sign by the door. Customers only come in while it says open.</summary>
public sealed class OpenSign(FloorView view)
{
    public bool boolOpenClose
    {
        get;
        private set
        {
            field = value;
            view.Sign.Path = value ? "Game/Background/onPlace" : "Game/Background/offPlace";
        }
    } = true;

    public void Open() => boolOpenClose = true;

    public void Toggle() => boolOpenClose = !boolOpenClose;
}
