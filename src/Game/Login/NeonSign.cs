/*
 * Plays a fixed timetable of sign and light pictures in a loop of 5.2 seconds. `Menu` calls
 * `Update` each frame once the splash is over, and holds back its panels until `FirstCycleEnded`.
 * The time since the cycle began is what selects the frame.
 */
namespace TovikCafe.Login;

/// <summary>The cafe's front at night, its sign coming on, stuttering and cutting out, over and over.</summary>
sealed class NeonSign : Node
{
    const string Off = "Game/Login/sign0", On = "Game/Login/sign1", Stutter = "Game/Login/sign2";
    const string Gloom = "Game/Login/light0", Glow = "Game/Login/light1";

    /// <summary>
    /// `Until` is the moment a frame ends, so the rows must ascend: at 3.35 the first row still
    /// ahead is 3.4, which shows the sign on.
    /// </summary>
    static readonly NeonFrame[] Timetable =
    [
        new(2, Off, Gloom), new(3, On, Glow), new(3.3f, Stutter, Glow), new(3.4f, On, Glow),
        new(3.5f, Stutter, Glow), new(5, On, Glow), new(5.1f, Off, Gloom), new(5.2f, On, Glow),
    ];

    readonly Image imageBackground = Ui.Backdrop(Off);

    // No backdrop: the front has to be drawn under its light.
    readonly Image imageLight = new Image(Gloom) { Stretches = true }.Sized(ReferenceCanvas.Size);
    float timeBackground;
    bool isFirstCycle = true;

    public NeonSign() => this.With(imageBackground, imageLight);

    public event Action? FirstCycleEnded;

    public void Update(float elapsed)
    {
        timeBackground += elapsed;
        foreach (var frame in Timetable)
        {
            if (timeBackground >= frame.Until)
                continue;

            (imageBackground.Path, imageLight.Path) = (frame.Sign, frame.Light);
            return;
        }

        // Past the last row, the overshoot is dropped and the last pictures stay until the next
        // call.
        timeBackground = 0;
        if (isFirstCycle)
            FirstCycleEnded?.Invoke();
        isFirstCycle = false;
    }

    readonly record struct NeonFrame(float Until, string Sign, string Light);
}
