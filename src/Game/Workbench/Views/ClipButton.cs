namespace TovikCafe.Workbench;

/// <summary>A screw, latch, cooler clip or lever: white when fastened, yellow when loose, gone when removed.</summary>
sealed class ClipButton : Button
{
    public static readonly SKColor Yellow = new(255, 235, 4);

    readonly Image picture = new();

    public ClipButton(ClipId id)
    {
        Id = id;
        var size = id.Group switch
        {
            GestureGroup.Lever => new Vector2(80, 180),
            GestureGroup.Latch => new Vector2(42, 72),
            _ => new Vector2(68),
        };
        this.Named($"Trava {id.Number}").Sized(size).With(picture.Sized(size));
    }

    public ClipId Id { get; }

    /// <summary>The buttons of a part's clips, one on each of these places.</summary>
    public static IEnumerable<ClipButton> Of(MachineSlot slot, params IEnumerable<Vector2> places) =>
        CabinetPart.Of(slot).Clips.Zip(places, (clip, place) => new ClipButton(clip).At(place));

    /// <summary>How far a cooler's clip is turned: along its leg when fastened, and across it when loose.</summary>
    public static float TurnOf(ClipId coolerClip, bool loose) => (coolerClip.Number switch { 2 => 270, 3 => 90, 4 => 180, _ => 0 } + (loose ? 90 : 0)) % 360;

    public void Show(Clips clips)
    {
        var loose = clips[Id] == ClipState.Loose;
        Visible = clips[Id] != ClipState.Removed;
        picture.Tint = clips.Flashing == Id ? PartButton.Alarm : loose ? Yellow : Palette.White;
        picture.Rotation = Id.Group == GestureGroup.CoolerClip ? TurnOf(Id, loose) : Id.IsSecondLatch ? 180 : 0;
        picture.Path = "Game/Workbench/" + Id.Group switch
        {
            GestureGroup.Lever => loose ? "leverRaised" : "lever",
            GestureGroup.Latch => loose ? "latchOpen" : "latch",
            GestureGroup.CoolerClip => "coolerClip",
            _ => "screw",
        };
    }
}
