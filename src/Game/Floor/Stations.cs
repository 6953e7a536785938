namespace TovikCafe.Floor;

/// <summary>A floor place or a bench: the machine that stands there and what it is doing.</summary>
public sealed class Station(MachineRecord machine)
{
    public MachineRecord Machine => machine;

    public StationState State { get; } = new();

    public int Index => machine.Index;

    Part[] partsAtTrouble = [];

    /// <summary>Why the last press of its power button left it off, or why it went dark since. The machine itself says nothing, so the hint lines do.</summary>
    public PowerTrouble Trouble
    {
        get;
        set => (field, partsAtTrouble) = (value, value == PowerTrouble.None ? [] : PartsNow());
    }

    /// <summary>Whether a part of this machine was taken, added or swapped since its trouble was noted.</summary>
    internal bool PartsMovedSinceTrouble => Trouble != PowerTrouble.None && !PartsNow().SequenceEqual(partsAtTrouble);

    Part[] PartsNow() => [.. MachineSlots.All.Select(slot => machine[slot])];
}

public enum PowerTrouble
{
    None,

    /// <summary>The button did nothing: the motherboard or the supply is missing or broken.</summary>
    Refused,

    /// <summary>The supply could not carry the parts, and the machine went dark during its self test.</summary>
    Overdrawn,

    /// <summary>A part ran hotter than it takes, and the machine went dark while it ran.</summary>
    Overheated,
}

/// <summary>All 37 stations, and the only ways to change what one runs or to switch it off.</summary>
public sealed class Stations(Cafe cafe)
{
    readonly Station[] all = [.. cafe.Machines.Select(machine => new Station(machine))];

    /// <summary>A part was moved somewhere, so whatever shows machines should redraw.</summary>
    public event Action? PartsMoved;

    public event Action<Station>? SwitchedOff;

    /// <summary>A power button started a boot or did nothing; <see cref="Station.Trouble"/> says which.</summary>
    public event Action<Station>? PowerPressed;

    /// <summary>A program's window is to be loaded, or, when the flag is set, shown at once on its first page.</summary>
    public event Action<Station, ProgramId, bool>? WindowRequested;

    /// <summary>A running station's program, mode or loads have changed.</summary>
    public event Action<Station>? ProgramChanged;

    /// <summary>By <see cref="MachineIndex"/>.</summary>
    public IReadOnlyList<Station> All => all;

    /// <summary>The station whose mount view, bench or screen the player has open.</summary>
    public Station? Open { get; set; }

    /// <summary>Whether the cafe has power; an overdue bill cuts it.</summary>
    public bool boolEnergy { get; set; } = true;

    public Station this[int index] => all[index];

    /// <summary>The seated customer, if any, stays seated.</summary>
    public void SwitchOff(Station station)
    {
        station.State.SwitchOff();
        SwitchedOff?.Invoke(station);
    }

    /// <summary>Notes what came of a press of a station's power button, for whatever shows the station.</summary>
    public void ReportPress(Station station, PowerTrouble trouble)
    {
        station.Trouble = trouble;
        PowerPressed?.Invoke(station);
    }

    /// <summary>
    /// Call after moving parts. The station named, if it is running, goes off when it has lost a part that it needs, and
    /// forgets why it went dark, as does any other whose parts have changed.
    /// </summary>
    public void attEquipTable(Station? table = null)
    {
        // With other parts, what kept a machine off last time may no longer hold; a move elsewhere changes nothing for it.
        foreach (var station in all)
        {
            if (station == table || station.PartsMovedSinceTrouble)
                station.Trouble = PowerTrouble.None;
        }

        if (table is { State.IsOn: true } && !PartsCheck.Passes(table.Machine))
            SwitchOff(table);
        PartsMoved?.Invoke();
    }

    /// <summary>Makes a program the station's current one, and works out anew how the machine copes.</summary>
    public void alterProgramTable(Station table, ProgramId option, ProgramMode optionAux)
    {
        var state = table.State;
        if (!state.IsOn)
            return;

        (state.Program, state.ProgramMode) = (option, optionAux);
        var isNew = option.HasWindow() && state.TryTag(option);
        if (PerformanceModel.Of(table.Machine, state) is not { } performance)
        {
            SwitchOff(table);
            return;
        }

        state.Performance = performance;
        if (isNew || (option.HasWindow() && optionAux == ProgramMode.Ready))
            WindowRequested?.Invoke(table, option, !isNew);
        ProgramChanged?.Invoke(table);
    }
}
