namespace TovikCafe.Rules;

/// <summary>Degrees of the six parts that get hot.</summary>
public readonly record struct Temperatures(int Processor, int Motherboard, int Storage, int Memory, int Supply, int VideoCard);

/// <summary>What a station is doing right now. It is never saved: after a restart every station is off.</summary>
public sealed class StationState
{
    public const int TagCount = 4;

    readonly ProgramId[] tags = new ProgramId[TagCount];

    /// <summary>The power units that the boot counted, which the meter bills; 0 is off.</summary>
    public int Power { get; set; }

    /// <summary>The screen's power units.</summary>
    public int ExtraPower { get; set; }

    public bool IsOn => Power != 0;

    /// <summary>Goes up at every switch-off, so that a timed sequence can tell that its power-on is over.</summary>
    public int PowerCycle { get; private set; }

    /// <summary><see cref="ProgramId.None"/> while off or booting.</summary>
    public ProgramId Program { get; set; }

    public ProgramMode ProgramMode { get; set; }

    /// <summary>Loads, temperatures and frame rate; all zero while nothing runs.</summary>
    public Performance Performance { get; set; }

    /// <summary>The taskbar, newest first; <see cref="ProgramId.None"/> is a free place.</summary>
    public IReadOnlyList<ProgramId> Tags => tags;

    /// <summary>The slot of the customer who is seated here.</summary>
    public int? Customer { get; set; }

    /// <summary>Puts a program at the head of the taskbar, pushing the oldest out. One that is there already stays where it is.</summary>
    public bool TryTag(ProgramId program)
    {
        if (tags.Contains(program))
            return false;

        ProgramId[] packed = [program, .. tags.Where(tag => tag.HasWindow())];
        for (var i = 0; i < TagCount; i++)
            tags[i] = packed.ElementAtOrDefault(i);
        return true;
    }

    /// <summary>Frees the program's place on the taskbar; the gap closes when the next one opens.</summary>
    public void Untag(ProgramId program)
    {
        if (Array.IndexOf(tags, program) is >= 0 and var place)
            tags[place] = ProgramId.None;
    }

    public void ClearTags() => Array.Clear(tags);

    /// <summary>Forgets everything but the seated customer.</summary>
    public void SwitchOff()
    {
        (Power, ExtraPower, Program, ProgramMode, Performance) = (0, 0, default, default, default);
        ClearTags();
        PowerCycle++;
    }
}
