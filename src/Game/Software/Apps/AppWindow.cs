namespace TovikCafe.Software;

/// <summary>What the buttons of an app with one job ask for. The way out is the window's own cross.</summary>
enum AppButton
{
    Start,
    Stop,
}

/// <summary>The window of one of the six apps, dressed in the pictures of its folder.</summary>
abstract class AppWindow : ProgramWindow
{
    /// <summary>The middle of the column beside the illustration.</summary>
    protected const float SideX = 320;

    protected const float SideWidth = 760;

    readonly string folder;

    protected AppWindow(ProgramId program, string folder, SKColor colour) : base(program, colour)
    {
        this.folder = $"Game/Station/{folder}";
        Splash.Add(Picture("splash"));
    }

    protected Image Picture(string name) => Backdrop($"{folder}/{name}");

    /// <summary>The app's backdrop with its illustration on the left, and room at <see cref="SideX"/>.</summary>
    protected Node Illustrated() => new Node().With(Picture("backdrop"), new Image($"{folder}/hero").Sized(580).At(-420, 0));

    protected static Label Headline(string text, SKColor colour) => Ui.Outlined(text, 54, colour).Sized(SideWidth, 70).At(SideX, 262);

    protected static Image Icon(string name, float side) => new Image($"Game/Station/Icons/{name}").Sized(side);

    protected static TextButton StopButton(float width = 360) => new("PARAR", width, colour: Palette.Red);
}
