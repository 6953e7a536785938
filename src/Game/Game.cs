/*
 * Builds the features of the game scene, connects them through events, and sets the order in which
 * they run. The constructor goes from what others depend on to what depends on it: the cafe, then
 * panels and progress, the stations, the floor, and the features that take these as arguments.
 * Where an earlier feature has to reach a later one, an event handler joins them once both exist.
 * The methods given to EveryFrame then drive the running game, and Start brings the freshly wired
 * features to their first state.
 */
using TovikCafe.Customers;
using TovikCafe.Electricity;
using TovikCafe.Jobs;
using TovikCafe.MainPc;
using TovikCafe.Missions;
using TovikCafe.Software;
using TovikCafe.Workbench;

namespace TovikCafe;

/// <summary>The game scene's table of contents: its features, its start, and its frame in order.</summary>
public sealed class Game : Scene
{
    /// <summary>
    /// Fields because Start needs them; helpers that are local to the constructor live on through
    /// the handlers and frame steps that hold them.
    /// </summary>
    readonly PowerCompany powerCompany;
    readonly Pallet pallet;

    /// <summary>
    /// The order of these statements matters: a get-only property is null until its line has run,
    /// so Floor cannot move above Stations, nor Software above Floor, whose Clock it takes.
    /// </summary>
    public Game(Stage stage, AppServices app) : base(stage)
    {
        var (input, dice, saver) = (stage.Input, app.Dice, app.Saver);
        Cafe = new Cafe(app.playerObj);

        // The shell and the player's progress.
        var sounds = Sounds = new Sounds(stage.Mixer, stage.Resources, stage.Preferences);
        // CafeFloor and Workbenches take the icon itself, while Customers and the inventory each
        // get a drag of their own from NewDrag.
        var dragIcon = new DragIcon(input);
        Panels = new Panels(sounds, Sequences);
        Popups = new Popups(Panels, sounds);
        Settings = new SettingsPanel(Panels, sounds, stage.Quit);
        Progress = new Progress(Cafe.Player, saver);

        // The floor and its stations.
        Stations = new Stations(Cafe);
        var soundscape = new Soundscape(sounds, Panels, Stations);
        Floor = new CafeFloor(Cafe, Stations, Progress, Panels, Popups, sounds, dragIcon, input, app);
        Floor.TopBar.SettingsPressed += Settings.buttonOpenConfig;
        // Nothing else here holds the LevelUp object, so without this subscription a new level
        // would not reach it.
        Progress.LevelReached += new LevelUp(Cafe.Drawers, Progress, Panels, stage.Preferences, app).setLevelUp;

        // Station software.
        Software = new StationSoftware(Cafe, Stations, Progress, Floor.Clock, Panels, sounds, input, Sequences, dice, saver);
        // The workbenches are wired to the same two handlers further down, so a change to either
        // handler affects both the mount view and the benches.
        Floor.MountDrag.PowerPressed += Software.Power.enuInitTable;
        Floor.MountDrag.ScreenTapped += Software.Screen.screenOpenPc;
        Software.Screen.Close.Clicked += Floor.Mount.buttonExitTable;

        // Customers, food and drink.
        Customers = new Clientele(Cafe, Stations, Floor, Progress, Panels, sounds, soundscape, dragIcon.NewDrag(), input, Sequences, app);
        Grants.CustomerResult += Customers.Checkout.returnResultPlayer;

        // The workbenches.
        Workbenches = new Workbenches(Cafe, Stations, Floor, Panels, sounds, dragIcon, input, Sequences, saver);
        Workbenches.PowerPressed += Software.Power.enuInitTable;
        Workbenches.ScreenTapped += Software.Screen.screenOpenPc;

        // Drawers and deliveries.
        var inventory = new Inventory(Cafe, Stations, Floor.Camera, dragIcon.NewDrag(), Panels, sounds, saver);
        pallet = new Pallet(Cafe, Stations, Floor, Panels, Popups, app);
        Grants.PalletHours += pallet.returnRewardPallet;

        // Jobs, electricity and trade.
        var jobOffers = new JobOffers(Cafe, dice);
        ServiceNote = new ServiceNote(Cafe, Stations, Panels, dice, saver);
        // These two features need each other, and neither takes the other in its constructor: a
        // sent note calls buttonWork, and a job handed in comes back to attNoteWork.
        ServiceNote.Sent += Workbenches.buttonWork;
        Workbenches.JobHandedIn += ServiceNote.attNoteWork;
        powerCompany = new PowerCompany(Cafe, Stations, saver);
        var auctionDesk = new AuctionDesk(Cafe, Stations, Progress, Popups, dice, saver);

        // The coin shop.
        CoinShop = new CoinShop(Cafe, Panels, Popups, sounds, app.Adverts, app.Purchases);
        Floor.TopBar.CoinShopPressed += CoinShop.buttonOpenShop;
        var shopGoods = new ShopGoods(Cafe, Progress, Stations, Popups, saver);
        Grants.ShopGoods += option => shopGoods.returnBuyShop((BuyShopOption)option);

        // The main PC.
        MainPc = new MainPcDesktop(Panels, sounds, Cafe.Tutorial, app.Adverts, Sequences);
        MainPc.Install(new EmailApp(Cafe, new MailActions(Cafe, Stations, Progress, Popups), sounds, saver));
        MainPc.Install(new AuctionApp(Cafe, auctionDesk, sounds));
        var packBanner = new PackBanner(Cafe.Player, Progress, app.Purchases, CoinShop.buttonBuyShop);
        MainPc.Install(new PartsShop(Progress, sounds, new OrderDesk(Cafe, Progress, Panels, Popups, saver), packBanner));
        MainPc.Install(Customers.Manager);
        MainPc.Install(new OwnedCopies(Cafe.Licences, sounds));
        // Install hands back the app it was given, which the clock's market events need below.
        var crypto = MainPc.Install(new CryptoApp(Cafe, Progress, Panels, Popups, sounds, CoinShop, saver, dice));

        // Missions and the tutorial.
        MainPc.Install(new MissionsApp(Cafe.Missions, Progress, sounds, input));
        Guide = new TutorialGuide(Cafe.Tutorial, Panels, sounds, Floor.TopBar.TutorialSlot);

        // The clock and the floor taps, which drive the rest.
        Floor.Clock.Display(MainPc.ShowTime);
        Floor.Clock.AuctionStep += auctionDesk.attTimeAuction;
        Floor.Clock.JobRollDue += jobOffers.RenewFirstOffer;
        Floor.Clock.JobOffered += jobOffers.setNewServiceEmail;
        Floor.Clock.MinutePassed += powerCompany.attEnergy;
        Floor.Clock.MarketMinute += crypto.attCripto;
        Floor.Clock.Ticked += () => crypto.ShowMarketOpen(Floor.Clock.IsMarketOpen);
        Floor.Taps.On(FloorSpot.MainPc, _ => MainPc.buttonMainPc());
        Floor.Taps.On(FloorSpot.Bench, Workbenches.buttonWork);
        Floor.Taps.On(FloorSpot.Inventory, _ => inventory.buttonInventory());
        Floor.Taps.On(FloorSpot.Pallet, _ => pallet.buttonPallet());

        // Later children cover earlier ones, so the panels lie over the floor and the dragged icon
        // over both.
        Root.With(Floor.View).With(Panels.Layers).With(dragIcon.imageMouseUse);

        // The steps run in this order. The camera moves before taps and drags are handled, so
        // those meet the floor where it now stands. Lights come before Wear, so a station that
        // wear switches off gets its empty light pass only at the next one-second step.
        EveryFrame(
            Floor.Camera.attTransformGame,
            Floor.Ambience.attVisualGame,
            Floor.Taps.attClicks,
            inventory.attClicksAux,
            Floor.MountDrag.attClicksMount,
            Workbenches.attClicksWork,
            Floor.Clock.attTime,
            pallet.attPalletTime,
            Customers.Manager.attTempManager,
            Floor.Lights.attGameDesign,
            Floor.Wear.funcPorcs,
            Customers.Loop.attPlayers,
            soundscape.attSound,
            Customers.FoodService.attClicksFood,
            Customers.Microwave.attTimeMicroondas,
            Panels.attFuncSizeTable,
            Guide.Player.attTutorial,
            Software.Runner.attUpdateAppGame,
            Workbenches.attUpdateWork);
    }

    public Grants Grants { get; } = new();

    public Cafe Cafe { get; }

    public Sounds Sounds { get; }

    public Panels Panels { get; }

    public Popups Popups { get; }

    public SettingsPanel Settings { get; }

    public Progress Progress { get; }

    public Stations Stations { get; }

    public CafeFloor Floor { get; }

    public Clientele Customers { get; }

    public Workbenches Workbenches { get; }

    public StationSoftware Software { get; }

    public ServiceNote ServiceNote { get; }

    public CoinShop CoinShop { get; }

    public MainPcDesktop MainPc { get; }

    public TutorialGuide Guide { get; }

    protected override void Start()
    {
        Workbenches.initJobMachines();
        Floor.View.initVisualGame();
        // This adds 0 experience, relying on the Changed event of Progress, which TopBar
        // subscribed to in its constructor, to fill the bar.
        Floor.TopBar.initTopBar();
        pallet.attPalletIcon();
        // No station is named, so none is switched off here; the call serves to raise PartsMoved,
        // which tells whatever shows machines to redraw.
        Stations.attEquipTable();
        powerCompany.attEnergyOn();
        Guide.initMissions();
        Customers.Arrivals.KeepTutorialSupplied();
    }
}
