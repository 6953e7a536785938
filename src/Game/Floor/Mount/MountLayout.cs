namespace TovikCafe.Floor;

/// <summary>A part in the close-up, which takes presses anywhere on its picture.</summary>
sealed class PartButton : Button
{
    /// <param name="grip">Its free area, where other parts lie over the middle of the picture.</param>
    public PartButton(string name, MachineSlot place, Box box, PartView view = PartView.Front, Box? grip = null)
    {
        this.Named(name).Filling(grip ?? box);
        if (view == PartView.Front && place is MachineSlot.Screen or MachineSlot.Cabinet or MachineSlot.HeadSet)
            Add(new Image("Game/Floor/shadow").Sized(box.Size * 0.9f).At(0, -box.Size.Y * 0.44f));
        Add(Picture = new PartPicture(place, box, view).At(box.Centre - Position));
    }

    public PartPicture Picture { get; }

    protected override bool Contains(Vector2 local) => Box.Around(Picture.Position, Picture.Size).Contains(local * Swell);
}

/// <summary>
/// Where the parts of one kind of machine stand in the close-up, from back to front. Each layout has a
/// place for every outer slot, so that whatever was put on a station can be taken off again.
/// </summary>
sealed class MountLayout : Node
{
    MountLayout(params PartButton[] parts) => this.With(Parts = parts);

    public PartButton[] Parts { get; }

    public static Box ArcadeCabinet => Box.On(0, -312, 740, 740);

    public static MountLayout Pc() => new(
        new("Gabinete", MachineSlot.Cabinet, Box.On(400, -130, 400, 400)),
        new("Tela", MachineSlot.Screen, Box.On(-80, -110, 500, 500)),
        new("Fone", MachineSlot.HeadSet, Box.On(-520, -220, 230, 230)),
        new("MousePad", MachineSlot.MousePad, Box.On(330, -280, 256, 160), grip: Box.On(244, -280, 84, 160)),
        new("Teclado", MachineSlot.Keyboard, Box.On(-80, -290, 400, 200)),
        new("Mouse", MachineSlot.Mouse, Box.On(360, -262, 124, 124)));

    public static MountLayout Console() => new(
        new("Tela", MachineSlot.Screen, Box.On(-80, -110, 500, 500)),
        new("Gabinete", MachineSlot.Cabinet, Box.On(410, -190, 380, 380)),
        new("Fone", MachineSlot.HeadSet, Box.On(-520, -220, 230, 230)),
        new("MousePad", MachineSlot.MousePad, Box.On(640, -280, 160, 100)),
        new("Controle 1", MachineSlot.Mouse, Box.On(-210, -276, 220, 165)),
        new("Controle 2", MachineSlot.Keyboard, Box.On(60, -276, 220, 165)));

    public static MountLayout Arcade() => new(
        new("Gabinete", MachineSlot.Cabinet, ArcadeCabinet, PartView.ArcadeCloseUp, grip: Box.On(0, -300, 420, 190)),
        new("Tela", MachineSlot.Screen, Box.On(0, 25, 329, 247), PartView.ArcadeCloseUp),
        new("Fone", MachineSlot.HeadSet, Box.On(-560, -330, 170, 170)),
        new("MousePad", MachineSlot.MousePad, Box.On(560, -330, 256, 160)),
        new("Controle 1", MachineSlot.Mouse, Box.On(-134, -86, 124, 149)),
        new("Controle 2", MachineSlot.Keyboard, Box.On(134, -86, 124, 149)));
}
