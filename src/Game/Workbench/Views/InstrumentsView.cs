/*
 * Draws the multimeter, the verification chamber and the scanner, of which one is visible at a
 * time. Open must come first, because it selects the panel and wipes what the last use left. After
 * that the multimeter needs only Reading, and the chamber uses ShowChamber and Verdict. The
 * scanner goes through ShowScannerStatus, ShowScanning and ShowScanned. The view does no measuring
 * or timing: texts, shares and parts are handed to it.
 */
using TovikCafe.Art.Workbench;

namespace TovikCafe.Workbench;

/// <summary>
/// The values index the panels array, so their order must match the order in which the constructor
/// builds the faces.
/// </summary>
enum ToolPanel
{
    Multimeter,
    Verification,
    Scanner,
}

/// <summary>The three measuring tools, held up over the bench one at a time.</summary>
sealed class InstrumentsView : Node
{
    static readonly SKColor Green = new(0, 255, 0), Brown = new(180, 90, 12);

    readonly Image specimen = new(), chamberLight = new("Game/Workbench/chamberLight") { Tint = Green };
    readonly Image beam = new("Game/Workbench/scannerBeam"), scanned = new();
    readonly Label status = Ui.Heading("", 64, Palette.Cyan), scannedName = Ui.Text("", 36, Palette.Paper);
    readonly ProgressBar loadingBar = new(520, 48, Palette.Cyan), healthBar = new(520, 56);
    readonly Node loading = new(), result = new();

    /// <summary>By <see cref="ToolPanel"/>.</summary>
    readonly Node[] panels;

    public InstrumentsView()
    {
        // The faces stand in ToolPanel order. In the scanner, loading and result share the same
        // screen area, so they are meant to be visible in turn.
        panels =
        [
            Face("multimeter").With(Reading.Sized(InstrumentPlan.MeterDisplaySize * 0.88f).At(InstrumentPlan.MeterDisplay)),
            Face("chamber").With(
                specimen.Sized(270).At(InstrumentPlan.ChamberWindow),
                chamberLight.Sized(InstrumentPlan.Size),
                Verdict.Sized(InstrumentPlan.ChamberDisplaySize * 0.88f).At(InstrumentPlan.ChamberDisplay)),
            Face("scanner").With(new Node().At(InstrumentPlan.ScannerScreen).With(
                beam.Sized(620, 90),
                loading.With(status.Sized(560, 90).At(0, 50), loadingBar.At(0, -60)),
                result.With(scanned.Sized(270).At(0, 104), scannedName.Sized(580, 92).At(0, -92), healthBar.At(0, -190)))),
        ];
        this.Hidden().With(Ui.Scrim(), new Node().At(0, -90).With(panels), Close.At(Panel.ClosePosition));
    }

    public Button Close { get; } = Ui.CloseCross();

    public Label Reading { get; } = Ui.Heading("", 100);

    public Label Verdict { get; } = Ui.Heading("", 80);

    /// <summary>Shows a panel with nothing on it.</summary>
    public void Open(ToolPanel panel)
    {
        Visible = true;
        panels.ShowOnly(panels[(int)panel]);
        // Chained assignment empties all three at once. The scanner's own picture and name keep
        // their old values, but they stay hidden with result until ShowScanned overwrites them.
        Reading.Text = Verdict.Text = specimen.Path = "";
        chamberLight.Visible = beam.Visible = loading.Visible = result.Visible = false;
    }

    public void ShowChamber(Part part, bool testing) => (specimen.Path, chamberLight.Visible) = (part.Item.Sprite, testing);

    /// <summary>
    /// Restarts the bar at 0 with the new status. It does not hide an earlier result, which is left
    /// to Open.
    /// </summary>
    public void ShowScannerStatus(string text) => (loading.Visible, status.Text, loadingBar.Value) = (true, text, 0);

    public void ShowScanning(float share)
    {
        const float Sweeps = 3;
        loadingBar.Value = share;
        beam.Visible = true;
        // The cosine carries the beam between the top and bottom of the screen, three round trips
        // per scan. Share 0 gives 1, the top; share 1/6 gives -1, the bottom; share 1 is back at
        // the top. Taking the beam's height off the screen's keeps the whole beam inside.
        beam.At(0, MathF.Cos(share * Sweeps * MathF.Tau) * (InstrumentPlan.ScannerScreenSize.Y - beam.Size.Y) / 2);
    }

    public void ShowScanned(Part part)
    {
        (beam.Visible, loading.Visible, result.Visible) = (false, false, true);
        (scanned.Path, scannedName.Text) = (part.Item.Sprite, part.Item.Name);
        // The condition is on a scale of 100 and the bar takes a share, so 70 becomes 0.7.
        healthBar.Value = part.Condition / 100f;
        // The limits are exclusive and tried downwards: 71 is green, 70 is yellow, 40 is brown and
        // 10 is already the alarm red.
        healthBar.Colour = part.Condition switch { > 70 => Green, > 40 => ClipButton.Yellow, > 10 => Brown, _ => PartButton.Alarm };
    }

    static Image Face(string tool) => new Image($"Game/Workbench/{tool}Panel").Sized(InstrumentPlan.Size);
}
