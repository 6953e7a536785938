namespace TovikCafe.Floor;

/// <summary>How a machine is seen, which decides the picture of each of its parts.</summary>
public enum PartView
{
    Front,

    /// <summary>On the first two benches.</summary>
    FromAbove,

    /// <summary>On the third bench.</summary>
    FromTheSide,

    ArcadeOnFloor,
    ArcadeCloseUp,
}

/// <summary>The picture of one outer part of a machine, under the mask of its lights.</summary>
public sealed class PartPicture : Node
{
    readonly MachineSlot place;
    readonly PartView view;
    readonly Image body = new();
    readonly Image light = new();
    string litMask = "", testMask = "";

    /// <param name="place">The slot that a PC has this part in.</param>
    public PartPicture(MachineSlot place, Box box, PartView view = PartView.Front)
    {
        (this.place, this.view) = (place, view);
        this.Filling(box).Hidden().With(body.Sized(Size), light.Sized(Size));
    }

    /// <summary>The slot of the part that is shown.</summary>
    public MachineSlot Slot { get; private set; }

    /// <summary>Shows the machine's part, or nothing, with its lights out until the next LED pass.</summary>
    public void Show(MachineRecord machine)
    {
        Slot = place == MachineSlot.HeadSet ? machine.HeadsetSlot : place;
        var item = machine[Slot].Item;
        var isHeadsetInPadSlot = place == MachineSlot.MousePad && machine.HeadsetSlot == place;
        Visible = machine.IsBought && item.Sprite != "" && !isHeadsetInPadSlot;
        light.Tint = SKColor.Empty;
        if (Visible)
            (body.Path, litMask, testMask) = PathsOf(item);
        light.Path = litMask;
    }

    public void Light(Station station, LedPass pass)
    {
        light.Path = LedPass.IsTesting(station) ? testMask : litMask;
        light.Tint = Visible ? pass.TintFor(station, Slot) : SKColor.Empty;
    }

    (string Body, string Light, string Testing) PathsOf(CatalogItem item)
    {
        // On the floor, an arcade's glass is part of the furniture.
        if (view == PartView.ArcadeOnFloor && item is ScreenItem)
            return ("", "Game/Parts/Screen/lightScreenFlip", "Game/Parts/Screen/lightScreenFlip");

        var suffix = (view, item) switch
        {
            (PartView.FromAbove, ScreenItem or CabinetItem) => "T",
            (PartView.FromTheSide, ScreenItem or CabinetItem) => "LEX",
            (PartView.ArcadeOnFloor, PeripheralItem { Type: PeripheralType.Joystick }) => "L",
            (PartView.ArcadeCloseUp, ScreenItem) => "flip",
            (PartView.ArcadeCloseUp, CabinetItem { Platform: MachinePlatform.Arcade }) => "E",
            _ => "",
        };
        var path = item.Sprite + suffix;
        return (path, path + "color", item is ScreenItem ? item.Sprite + "boot" + suffix + "color" : path + "color");
    }
}
