/*
 * Times one measurement and writes its result on the tool's panel. Open chooses the panel and
 * stops any earlier run, TryStart then sets the specimen and says whether there is anything to
 * measure, and attUpdateWork counts the time until Finish shows the result. Open must come before
 * TryStart, which relies on the panel it chose.
 */
namespace TovikCafe.Workbench;

enum MeasureSource
{
    /// <summary>
    /// Counting from 1 keeps 0 free, so a default Specimen has no source and On gives Part.None for
    /// it.
    /// </summary>
    Tray = 1,
    ToolSlot,
    Machine,
}

/// <summary>The place on the bench that a measurement reads. A tool's charge stands for its condition.</summary>
readonly record struct Specimen(MeasureSource Source, int Index)
{
    public static Specimen None => default;

    public static Specimen In(MachineSlot? slot) => slot is null ? None : new(MeasureSource.Machine, (int)slot);

    public Part On(Bench bench) => Source switch
    {
        MeasureSource.Tray => bench.Trays[Index],
        MeasureSource.ToolSlot => bench.Tools[Index].AsPart,
        MeasureSource.Machine => bench.Machine[(MachineSlot)Index],
        _ => Part.None,
    };
}

/// <summary>Runs a measuring tool for its few seconds, and shows what it found.</summary>
sealed class Measurements(BenchVisit visit, InstrumentsView view, Sounds sounds)
{
    const float TestSeconds = 4;
    const float ScanSeconds = 5;

    static readonly string[] LoadingDots = ["LOAD", "LOAD.", "LOAD..", "LOAD..."];

    ToolPanel panel;
    Specimen specimen;
    bool boolToolWork;
    double timeToolWork;

    /// <summary>
    /// Looked up afresh at each use, so the result tells what is in that place when the time is up,
    /// not what was there at the start.
    /// </summary>
    Part Measured => specimen.On(visit.Bench);

    /// <summary>Shows the tool's panel blank, which is all that a used-up tool does.</summary>
    public void Open(ToolPanel tool)
    {
        (panel, boolToolWork) = (tool, false);
        view.Open(tool);
        visit.Redraw();
    }

    /// <summary>Starts measuring, or says on the panel that there is nothing to measure.</summary>
    public bool TryStart(Specimen target)
    {
        (specimen, timeToolWork) = (target, 0);
        // The specimen has to be set before this, since Measured reads it. The result also tells
        // BenchTools whether to spend a use.
        boolToolWork = !Measured.IsEmpty;
        switch (panel)
        {
            case ToolPanel.Multimeter:
                view.Reading.Text = boolToolWork ? "LOAD" : "NO PART";
                break;
            case ToolPanel.Verification:
                view.Verdict.Text = boolToolWork ? "LOAD" : "NO PART";
                view.ShowChamber(Measured, testing: boolToolWork);
                break;
            case ToolPanel.Scanner:
                view.ShowScannerStatus(boolToolWork ? "CARREGANDO" : "NO PARTS");
                break;
        }

        return boolToolWork;
    }

    public void attUpdateWork(float elapsed)
    {
        if (!boolToolWork)
            return;

        timeToolWork += elapsed;
        // The multimeter's limit is strict because of the dots: the text's index is the time
        // rounded up, less one, so 0.5 gives 0 and 3.2 gives 3. Exactly 4 seconds still gives 3,
        // the last text, and anything later finishes instead of running past the array.
        if (panel == ToolPanel.Scanner ? timeToolWork >= ScanSeconds : timeToolWork > TestSeconds)
            Finish(Measured);
        else if (panel == ToolPanel.Scanner)
            view.ShowScanning((float)timeToolWork / ScanSeconds);
        else if (panel == ToolPanel.Multimeter)
            view.Reading.Text = LoadingDots[Math.Max(0, (int)Math.Ceiling(timeToolWork) - 1)];
    }

    public void buttonExitTools()
    {
        // Closing the panel abandons the measurement, but the use was spent when it started and
        // isn't given back.
        boolToolWork = view.Visible = false;
        visit.Redraw();
    }

    void Finish(Part part)
    {
        boolToolWork = false;
        switch (panel)
        {
            case ToolPanel.Multimeter:
                sounds.funcSound(SoundName.MultimeterResult);
                // Each limit belongs to the band below it: a condition of 76 reads 12.3V, 75 reads
                // 12.1V, and 0 reads 0.0V.
                view.Reading.Text = part.Condition switch { > 75 => "12.3V", > 50 => "12.1V", > 25 => "11.7V", > 0 => "11.4V", _ => "0.0V" };
                break;
            case ToolPanel.Verification:
                view.Verdict.Text = part.Works ? "OK" : "NO";
                view.ShowChamber(part, testing: false);
                break;
            case ToolPanel.Scanner:
                view.ShowScanned(part);
                break;
        }
    }
}
