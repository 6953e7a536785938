/*
 * Decides what a tool does from its kind, the view and the point where it was let go. The air can,
 * the paste and the screwdriver change the machine or its clips and then call Spend. The measuring
 * tools go through Measure, which calls Spend only if a measurement starts. Spend takes the use,
 * plays the sound and commits, so any change must be made before it. On the machine, a drop that
 * fits no case costs nothing and leaves a reason in the hint bar.
 */
namespace TovikCafe.Workbench;

/// <summary>What each of the six tools does where it is let go.</summary>
sealed class BenchTools(BenchVisit visit, Measurements measurements, Sounds sounds, Tutorial tutorial)
{
    /// <summary>Why a tool let go over the trays or the tool slots did nothing there.</summary>
    public const string OnlyTestersTestTheRacks = "Só a câmara de verificação e o scanner testam o que está nas bandejas e nas ferramentas.";

    const int DustPerSpray = 20;

    MachineRecord Machine => visit.Machine;

    /// <summary>The chamber and the scanner also test what lies in a tray, and the other tools.</summary>
    public void UseOnRacks(int slot, Vector2 point)
    {
        if (visit.Bench.Tools[slot].ToolId is not (ToolId.VerificationChamber or ToolId.Scanner))
        {
            // Putting the tool back in its own slot is a change of mind, so it gets no refusal.
            if (BenchZones.ToolSlotAt(point) != slot)
                visit.Refuse(OnlyTestersTestTheRacks);
            return;
        }

        // A tester let go over its own slot is given Specimen.None: its panel opens and reports
        // that there is nothing to measure, and no use is spent.
        if (BenchZones.TrayAt(point) is { } tray)
            Measure(slot, new Specimen(MeasureSource.Tray, tray));
        else if (BenchZones.ToolSlotAt(point) is { } other)
            Measure(slot, other == slot ? Specimen.None : new Specimen(MeasureSource.ToolSlot, other));
    }

    public void UseOnMachine(int slot, Vector2 point)
    {
        var tool = visit.Bench.Tools[slot];
        // The measuring cases have no check on the charge, since Measure opens the panel even for
        // a used-up tool. The other cases need a charge, and without one they fall to the default.
        switch (tool.ToolId, visit.View)
        {
            case (ToolId.Multimeter, BenchView.Supply):
                Measure(slot, Specimen.In(MachineSlot.Supply));
                break;
            case (ToolId.VerificationChamber or ToolId.Scanner, BenchView.Cabinet or BenchView.Motherboard):
                // PartAt may find no slot under the point. Specimen.In turns that into an empty
                // specimen, so the panel still opens.
                Measure(slot, Specimen.In(BenchZones.PartAt(point, visit.View, Machine)));
                break;
            case (ToolId.VerificationChamber or ToolId.Scanner, _) when BenchZones.SolePart.Contains(point):
                Measure(slot, Specimen.In(visit.SolePart));
                break;
            case (ToolId.AirCan, BenchView.Cabinet) when tool.Charge > 0:
                // Dust stops at zero: 50 becomes 30, and 10 becomes 0. Spraying a machine that has
                // no dust still costs a use.
                Machine.Dust = Math.Max(0, Machine.Dust - DustPerSpray);
                Spend(slot, SoundName.Spray);
                break;
            case (ToolId.ThermalPaste, BenchView.Motherboard) when tool.Charge > 0:
                ApplyPaste(slot);
                break;
            case (ToolId.Screwdriver, _) when tool.Charge > 0 && BenchZones.ScrewAt(point, visit) is { } screw:
                Turn(slot, screw);
                break;
            default:
                visit.Refuse(Idle(tool, visit.View));
                break;
        }
    }

    /// <summary>Why a tool let go over the machine did nothing.</summary>
    static string Idle(ToolRecord tool, BenchView view) => (tool.ToolId, view) switch
    {
        (ToolId.VerificationChamber or ToolId.Scanner, _) => "Solte sobre a peça que quer testar.",
        _ when tool.Charge == 0 => "Esta ferramenta acabou: compre outra na loja do seu computador.",
        (ToolId.AirCan, _) => "O ar comprimido tira a poeira com o gabinete inteiro à vista: volte a ele com o X.",
        (ToolId.ThermalPaste, _) => "A pasta térmica vai no processador, com a placa mãe vista de perto: clique nela.",
        (ToolId.Multimeter, _) => "O multímetro mede a fonte: clique nela para vê-la de perto.",
        (ToolId.Screwdriver, BenchView.Cabinet) => "Para usar a parafusadeira, clique na peça para vê-la de perto.",
        _ => "Solte a parafusadeira bem em cima de um parafuso.",
    };

    void ApplyPaste(int slot)
    {
        // Paste needs a processor with no cooler on it. Both refusals return before Spend, so they
        // cost nothing, and a missing processor is reported first.
        if (Machine[MachineSlot.Processor].IsEmpty || !Machine[MachineSlot.ProcessorCooler].IsEmpty)
        {
            visit.Refuse(Machine[MachineSlot.Processor].IsEmpty
                ? "Falta o processador: a pasta térmica vai sobre ele."
                : "Tire antes o cooler: a pasta térmica vai sobre o processador descoberto.");
            return;
        }

        Machine.ThermalPaste = Part.Perfect;
        tutorial.Complete(TutorialMission.ApplyThermalPaste);
        Spend(slot, SoundName.ThermalPaste);
    }

    void Turn(int slot, ClipId screw)
    {
        var clips = visit.Inside.Clips;
        if (clips[screw] == ClipState.Removed)
        {
            visit.Refuse("Este parafuso já foi tirado.");
            return;
        }

        // A screw that shows as fastened comes out, and a loose one is fastened. Removed screws
        // have already been turned away above, so they can't be put back by this path.
        clips[screw] = clips.Shows(screw, ClipState.Fastened) ? ClipState.Removed : ClipState.Fastened;
        Spend(slot, SoundName.Screwdriver);
    }

    /// <summary>
    /// The last arm of the switch stands for the scanner, so a new measuring tool needs its own arm
    /// before it.
    /// </summary>
    void Measure(int slot, Specimen specimen)
    {
        var tool = visit.Bench.Tools[slot];
        var (panel, sound) = tool.ToolId switch
        {
            ToolId.Multimeter => (ToolPanel.Multimeter, SoundName.Multimeter),
            ToolId.VerificationChamber => (ToolPanel.Verification, SoundName.Verification),
            _ => (ToolPanel.Scanner, SoundName.Scanner),
        };

        // The panel opens first because TryStart writes to whichever panel was opened last. The
        // charge is tested before TryStart, so a used-up tool leaves its panel blank, and a use is
        // spent only when there is something to measure.
        measurements.Open(panel);
        if (tool.Charge > 0 && measurements.TryStart(specimen))
            Spend(slot, sound);
    }

    void Spend(int slot, string sound)
    {
        visit.Bench.Tools[slot] = visit.Bench.Tools[slot].Used();
        sounds.funcSound(sound);
        visit.Commit();
    }
}
