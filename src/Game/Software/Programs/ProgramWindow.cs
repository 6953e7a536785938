namespace TovikCafe.Software;

/// <summary>The window of a game or an app. Derive from it and fill the three pages, each <see cref="WindowFrame.PageSize"/> around the origin.</summary>
public class ProgramWindow : WindowFrame
{
    readonly ProgressBar loading = new(width: 640, height: 30, Palette.Amber);
    readonly Node[] pages;

    public ProgramWindow(ProgramId program, SKColor colour) : base(program.Item()!.Name, program.Item()!.Sprite, colour)
    {
        Program = program;
        pages = [Splash, Menu, Running];
        Content.With(pages).With(loading.At(0, -312));
    }

    public ProgramId Program { get; }

    /// <summary>Shown while the window loads, and again while the started program does.</summary>
    public Node Splash { get; } = new();

    /// <summary>The first page, and the only one from which the window can be closed.</summary>
    public Node Menu { get; } = new();

    public Node Running { get; } = new();

    /// <summary>How full the bar on the splash is, 0 to 1.</summary>
    internal float Loaded { set => loading.Value = value; }

    internal void Show(Node page)
    {
        pages.ShowOnly(page);
        loading.Visible = page == Splash;
        Close.Enabled = page == Menu;
    }
}
