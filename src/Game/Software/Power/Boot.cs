/*
 * Plays a station's start as a stream of waits, with the work done as the caller draws them. The
 * stages share the growing screen text in auxInfoPc and the watts left in whatts. Each part found
 * is charged against those watts, and a failed test switches the station off, which leaves out the
 * later stages. When no system is installed, FindSystem offers the installation during a
 * countdown, and a key from the licences is needed before StartSystem can open the desktop.
 */
namespace TovikCafe.Software;

/// <summary>One station's way from the power button to the desktop: self test, system check, install and start.</summary>
sealed class Boot(Station station, Stations stations, BootScreens screens, Cafe cafe, ISaver saver)
{
    const int CountdownTicks = 100;
    /// <summary>
    /// Division drops the fraction: a part of 70 watts adds one unit, and one below 50 adds none.
    /// </summary>
    const int WattsPerPowerUnit = 50;

    readonly MachineRecord machine = station.Machine;
    string auxInfoPc = "Iniciando...";

    /// <summary>The watts that the supply has left.</summary>
    int whatts;

    /// <summary>The player has asked for the missing system to be installed.</summary>
    public bool boolInstallSO { get; set; }

    /// <summary>
    /// Worked out at each use, so the installation and the start each go by the parts then in
    /// place.
    /// </summary>
    int SystemTicks => SoftwareTimes.SystemPhase(SoftwareTimes.SystemWork, Disk.WorkingDrives(machine).FirstOrDefault(), machine.Processor);

    /// <summary>Any stage may switch the station off, and the rest is then left out.</summary>
    public IEnumerable<Wait> Run()
    {
        Func<IEnumerable<Wait>>[] stages = [PowerUp, TestProcessor, TestVideoCard, TestMotherboard, TestDrives, TestMemories, FindSystem, StartSystem];
        // All of this is lazy: the power is looked at only when the stage before has run out. The
        // first stage runs whatever the state.
        return stages.TakeWhile((_, index) => index == 0 || station.State.IsOn).SelectMany(stage => stage());
    }

    IEnumerable<Wait> PowerUp()
    {
        whatts = WattsOf(MachineSlot.Supply);
        // Sets the figure afresh, where Charge later adds to it; a supply of 500 watts starts it
        // at 10.
        station.State.Power = whatts / WattsPerPowerUnit;
        station.State.ExtraPower = machine[MachineSlot.Screen].Works ? WattsOf(MachineSlot.Motherboard) / 10 : 0;
        return Hold(20);
    }

    IEnumerable<Wait> TestProcessor()
    {
        // The cooler counts as much as the processor: without either the start ends with the same
        // message.
        if (machine[MachineSlot.Processor].Works && machine[MachineSlot.ProcessorCooler].Works)
            return Found(MachineSlot.Processor, ticks: 50);

        auxInfoPc += "\nCPU não encontrado...";
        return ShutDown();
    }

    /// <summary>
    /// A start without a working video card goes on, with no message, wait or charge.
    /// </summary>
    IEnumerable<Wait> TestVideoCard() => machine[MachineSlot.VideoCard].Works ? Found(MachineSlot.VideoCard) : [];

    IEnumerable<Wait> TestMotherboard()
    {
        // Charged before the wait but checked after it, so an overdrawn supply cuts out 20 ticks
        // later.
        Charge(MachineSlot.Motherboard);
        foreach (var wait in Hold(20))
            yield return wait;
        CheckBudget();
    }

    IEnumerable<Wait> TestDrives() => TestSlots("HD", PartsCheck.DrivesOnBoard(machine));

    IEnumerable<Wait> TestMemories() => TestSlots("Memoria", PartsCheck.MemoriesOnBoard(machine));

    /// <summary>Tests the slots that the motherboard has. At least one must hold a working part.</summary>
    IEnumerable<Wait> TestSlots(string name, MachineSlot[] slots)
    {
        // A part that overdraws the supply switches the station off within the loop, and the
        // remaining slots are then not tested.
        for (var i = 0; i < slots.Length && station.State.IsOn; i++)
        {
            foreach (var wait in machine[slots[i]].Works ? Found(slots[i]) : Missing($"{name} Slot {i + 1}"))
                yield return wait;
        }

        // A cut-out in the loop comes from a part that worked, so the stage then ends here,
        // without a countdown.
        if (slots.Any(slot => machine[slot].Works))
            yield break;
        foreach (var wait in ShutDown())
            yield return wait;
    }

    /// <summary>
    /// The name stays on the screen for its ticks before the charge, so the last name seen before a
    /// cut-out is the part that overdrew the supply.
    /// </summary>
    IEnumerable<Wait> Found(MachineSlot slot, int ticks = 10)
    {
        foreach (var wait in Say($"{machine[slot].Item.Name}...", ticks))
            yield return wait;
        Charge(slot);
        CheckBudget();
    }

    /// <summary>An empty slot is passed in one tick when someone is watching.</summary>
    IEnumerable<Wait> Missing(string slot)
    {
        auxInfoPc += $"\n{slot} não encontrado...";
        var watched = false;
        for (var tick = 0; tick < 10 && !watched; tick++)
        {
            // TryPrint's answer ends the loop after the current tick; while it stays false, all
            // ten ticks pass.
            watched = screens.TryPrint(station, auxInfoPc);
            yield return Wait.Tick;
        }
    }

    IEnumerable<Wait> FindSystem()
    {
        if (machine.HasOs)
            yield break;

        // The flag is looked at on every tick, so a request to install cuts the countdown short.
        foreach (var wait in Countdown("\n\nSistema Nao Encontrado, ", offersInstall: true).TakeWhile(_ => !boolInstallSO))
            yield return wait;

        if (!boolInstallSO)
        {
            stations.SwitchOff(station);
            yield break;
        }

        foreach (var wait in InstallSystem())
            yield return wait;
    }

    IEnumerable<Wait> InstallSystem()
    {
        // Replaces the text instead of adding to it, which takes the test results off the screen.
        auxInfoPc = "Iniciando Instalação";
        foreach (var wait in Hold(30).Concat(Say("Verificando Chaves de SO no sistema...", 50)))
            yield return wait;

        // Counting reserves nothing; a key is taken only after the installation phase.
        var keys = cafe.Licences.Count(PartKind.App, Licences.OsModel);
        if (keys == 0)
        {
            auxInfoPc += "\nNão foi encontrada nenhuma chave no sistema";
            foreach (var wait in ShutDown())
                yield return wait;
            yield break;
        }

        foreach (var wait in Say($"Foi Encontrado {keys} Chaves na Rede", 10).Concat(Say("Iniciando Instalação...", 10)))
            yield return wait;
        foreach (var wait in screens.Phase(station, "INSTALANDO SO", SystemTicks))
            yield return wait;

        // Another machine may have taken the last key meanwhile.
        if (!cafe.Licences.TryTake(PartKind.App, Licences.OsModel))
        {
            stations.SwitchOff(station);
            yield break;
        }

        // No wait lies between taking the key and this line, so a start broken off at a wait
        // cannot use up a key and leave no system.
        machine.HasOs = true;
        cafe.Tutorial.Complete(TutorialMission.InstallOs);
        saver.saveGame();
    }

    IEnumerable<Wait> StartSystem()
    {
        foreach (var wait in screens.Phase(station, "Iniciando Sistema", SystemTicks))
            yield return wait;
        stations.alterProgramTable(station, ProgramId.Desktop, ProgramMode.Opened);
    }

    IEnumerable<Wait> Say(string line, int ticks)
    {
        // Runs only when the waits are drawn, so of two calls joined by Concat the second adds its
        // line after the first has had its ticks.
        auxInfoPc += "\n" + line;
        foreach (var wait in Hold(ticks))
            yield return wait;
    }

    IEnumerable<Wait> Hold(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            // Printed again on each tick, so the text also appears for someone who turns to the
            // station midway.
            screens.TryPrint(station, auxInfoPc);
            yield return Wait.Tick;
        }
    }

    IEnumerable<Wait> ShutDown()
    {
        foreach (var wait in Countdown("\n"))
            yield return wait;
        stations.SwitchOff(station);
    }

    IEnumerable<Wait> Countdown(string lead, bool offersInstall = false)
    {
        // Runs from 99 down to 0, and a tenth of it is shown: 9 for ten ticks, then 8, down to 0.
        for (var left = CountdownTicks - 1; left >= 0; left--)
        {
            screens.TryPrint(station, $"{auxInfoPc}{lead}Desligando em {left / 10} Segundos", offersInstall);
            yield return Wait.Tick;
        }
    }

    int WattsOf(MachineSlot slot) => machine[slot].Item.Watts;

    void Charge(MachineSlot slot)
    {
        // The budget falls by the exact watts, but Power rises in whole units for each part: 120
        // watts take 120 here and add 2 below.
        whatts -= WattsOf(slot);
        station.State.Power += WattsOf(slot) / WattsPerPowerUnit;
    }

    /// <summary>An overdrawn supply cuts out without a word on the screen; the hint lines tell why.</summary>
    void CheckBudget()
    {
        // Nothing left counts as overdrawn: parts of 500 watts on a supply of 500 cut it out.
        if (whatts > 0)
            return;
        station.Trouble = PowerTrouble.Overdrawn;
        stations.SwitchOff(station);
    }
}
