using TovikCafe.MainPc;
using TovikCafe.Software;

namespace TovikCafe;

/// <summary>The game scene's table of contents: its features, its start, and its frame in order.</summary>
public sealed class Game : Scene
{
    public Game(Stage stage, AppServices app) : base(stage)
    {
        var (input, dice, saver) = (stage.Input, app.Dice, app.Saver);
        Cafe = new Cafe(app.playerObj);

        // The shell and the player's progress.
        var sounds = Sounds = new Sounds(stage.Mixer, stage.Resources, stage.Preferences);
        var dragIcon = new DragIcon(input);
        Panels = new Panels(sounds, Sequences);
        Popups = new Popups(Panels, sounds);
        Settings = new SettingsPanel(Panels, sounds, stage.Quit);
        Progress = new Progress(Cafe.Player, saver);

        // The floor and its stations.
        Stations = new Stations(Cafe);
        var soundscape = new Soundscape(sounds, Panels, Stations);

        // Station software.
        Software = new StationSoftware(Cafe, Stations, Panels, sounds, Sequences, dice, saver);

        // Customers, food and drink.

        // The workbenches.

        // Drawers and deliveries.

        // Jobs, electricity and trade.

        // The main PC.
        MainPc = new MainPcDesktop(Panels, sounds, Cafe.Tutorial, app.Adverts, Sequences);

        // Missions and the tutorial.

        // The clock and the floor taps, which drive the rest.

        Root.With(Panels.Layers).With(dragIcon.imageMouseUse);

        EveryFrame(
            // attTransformGame, attVisualGame, attClicks

            // attClicksAux

            // attClicksMount

            // attClicksWork

            // attTime

            // attPalletTime

            // attTempManager

            // attGameDesign, funcPorcs

            // attPlayers

            soundscape.attSound,

            // attClicksFood, attTimeMicroondas

            Panels.attFuncSizeTable,

            // attTutorial

            Software.Runner.attUpdateAppGame,

            // attUpdateWork

            _ => { });
    }

    public Grants Grants { get; } = new();

    public Cafe Cafe { get; }

    public Sounds Sounds { get; }

    public Panels Panels { get; }

    public Popups Popups { get; }

    public SettingsPanel Settings { get; }

    public Progress Progress { get; }

    public Stations Stations { get; }

    public StationSoftware Software { get; }

    public MainPcDesktop MainPc { get; }

    protected override void Start()
    {
        // initVisualGame, initTopBar

        // attPalletIcon

        Stations.attEquipTable();

        // attEnergyOn

        // initMissions
    }
}
