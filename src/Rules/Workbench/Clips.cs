namespace TovikCafe.Rules;

public enum ClipState
{
    /// <summary>Opened or taken out, or its part isn't there.</summary>
    Removed,

    /// <summary>In place on a part that was just mounted, and not closed yet.</summary>
    Loose,
    Fastened,
}

/// <summary>The four kinds of clip, each worked by its own gesture.</summary>
public enum GestureGroup
{
    CoolerClip,
    Screw,
    Latch,
    Lever,
}

/// <summary>One of the 31 clips, latches and screws of a machine. <see cref="CabinetPart"/> says whose it is.</summary>
public readonly record struct ClipId(int Number)
{
    public const int Count = 31;

    public GestureGroup Group => Number switch
    {
        0 => GestureGroup.Lever,
        <= 4 => GestureGroup.CoolerClip,
        <= 12 => GestureGroup.Latch,
        _ => GestureGroup.Screw,
    };

    /// <summary>The latch at the lower end of a module, which opens downwards.</summary>
    public bool IsSecondLatch => Group == GestureGroup.Latch && Number % 2 == 0;
}

/// <summary>The clips of the machine that is open on the bench. They are never saved.</summary>
public sealed class Clips
{
    readonly ClipState[] states = new ClipState[ClipId.Count];

    /// <summary>The clip that is red at this moment of a blink.</summary>
    public ClipId? Flashing { get; set; }

    public ClipState this[ClipId clip]
    {
        get => states[clip.Number];
        set
        {
            states[clip.Number] = value;
            if (Flashing == clip)
                Flashing = null;
        }
    }

    /// <summary>While a clip is red it counts as neither fastened nor loose.</summary>
    public bool Shows(ClipId clip, ClipState state) => this[clip] == state && Flashing != clip;

    public bool AnyLoose(MachineSlot slot) => CabinetPart.Of(slot).Clips.Any(clip => Shows(clip, ClipState.Loose));

    public void Set(MachineSlot slot, ClipState state)
    {
        foreach (var clip in CabinetPart.Of(slot).Clips)
            this[clip] = state;
    }
}
