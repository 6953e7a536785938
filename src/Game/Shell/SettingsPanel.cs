/*
 * Ties the settings view to the sounds and to the quit action. Opening copies the current volumes
 * into the rows, and from then on each slider movement is stored and applied at once, so closing
 * has nothing left to save.
 */
namespace TovikCafe.Shell;

/// <summary>The three volumes and the way out of the game.</summary>
public sealed class SettingsPanel
{
    readonly Panels panels;
    readonly Sounds sounds;
    readonly Action quit;
    readonly SettingsView view;

    public SettingsPanel(Panels panels, Sounds sounds, Action quit)
    {
        (this.panels, this.sounds, this.quit) = (panels, sounds, quit);
        view = panels.Add(new SettingsView());
        view.Frame.Close.Clicked += buttonExitConfig;
        view.Quit.Clicked += buttonExitGameConfig;
        // The loop variable is new on each turn, so each handler keeps its own row and changes
        // only that row's volume.
        foreach (var row in view.Rows)
            row.Slider.Changed += () => attScrollBarConfig(row);
    }

    public void buttonOpenConfig()
    {
        panels.Open(view);
        foreach (var row in view.Rows)
            row.Show(sounds[row.Kind]);
    }

    void attScrollBarConfig(VolumeRow row)
    {
        sounds[row.Kind] = row.Slider.Value;
        row.Show(row.Slider.Value);
    }

    void buttonExitConfig() => panels.Close(view);

    void buttonExitGameConfig()
    {
        sounds.funcSound(SoundName.Button);
        quit();
    }
}
