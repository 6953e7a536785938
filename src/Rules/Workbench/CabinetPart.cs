namespace TovikCafe.Rules;

/// <summary>The views of the bench screen that replace one another.</summary>
public enum BenchView
{
    Outer,
    Cabinet,
    Motherboard,
    Supply,
    HdBay,
    CaseCooler,
}

/// <summary>One of the twelve places inside a cabinet: the close-up that shows it, and the clips that hold its part.</summary>
public sealed class CabinetPart
{
    CabinetPart(MachineSlot slot, BenchView closeUp, int firstClip, int clips, TutorialMission? lesson)
    {
        (Slot, CloseUp, Lesson) = (slot, closeUp, lesson);
        Clips = [.. Enumerable.Range(firstClip, clips).Select(number => new ClipId(number))];
    }

    /// <summary>In the order in which loose parts fall into the trays.</summary>
    public static IReadOnlyList<CabinetPart> All { get; } =
    [
        new(MachineSlot.Motherboard, BenchView.Motherboard, firstClip: 13, clips: 5, TutorialMission.MountMotherboard),
        new(MachineSlot.Supply, BenchView.Supply, firstClip: 19, clips: 4, TutorialMission.MountSupply),
        new(MachineSlot.Processor, BenchView.Motherboard, firstClip: 0, clips: 1, TutorialMission.MountProcessor),
        new(MachineSlot.ProcessorCooler, BenchView.Motherboard, firstClip: 1, clips: 4, TutorialMission.MountCooler),
        new(MachineSlot.CaseCooler, BenchView.CaseCooler, firstClip: 27, clips: 4, TutorialMission.MountCooler),
        new(MachineSlot.Hd1, BenchView.HdBay, firstClip: 23, clips: 2, TutorialMission.MountHd),
        new(MachineSlot.Hd2, BenchView.HdBay, firstClip: 25, clips: 2, TutorialMission.MountHd),
        new(MachineSlot.Memory1, BenchView.Motherboard, firstClip: 5, clips: 2, TutorialMission.MountMemory),
        new(MachineSlot.Memory2, BenchView.Motherboard, firstClip: 7, clips: 2, TutorialMission.MountMemory),
        new(MachineSlot.Memory3, BenchView.Motherboard, firstClip: 9, clips: 2, TutorialMission.MountMemory),
        new(MachineSlot.Memory4, BenchView.Motherboard, firstClip: 11, clips: 2, TutorialMission.MountMemory),
        new(MachineSlot.VideoCard, BenchView.Motherboard, firstClip: 18, clips: 1, lesson: null),
    ];

    public MachineSlot Slot { get; }

    public BenchView CloseUp { get; }

    public IReadOnlyList<ClipId> Clips { get; }

    /// <summary>The tutorial step that mounting a part here completes.</summary>
    public TutorialMission? Lesson { get; }

    public static CabinetPart Of(MachineSlot slot) => All.First(part => part.Slot == slot);
}
