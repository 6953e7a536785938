using TovikCafe.Login;
using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>The application, which outlives both scenes: the record, its server, the boot, the adverts and the store.</summary>
public sealed class Admob : ISaver
{
    static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

    readonly Stage stage;
    readonly AppOverlays overlays = new();
    readonly ServerLink link;
    readonly SaveSync saves;
    readonly Boot boot;

    public Admob(Stage stage, AppSettings settings, Platform platform, Dice dice)
    {
        this.stage = stage;
        link = new ServerLink(stage, platform.NewSocket, settings.Version);
        saves = new SaveSync(playerObj, new SaveFormat(settings.SaveLibraryName), link, stage, wholePasses: platform.ServerInGame);

        var adverts = new Adverts(stage, platform.Ads, settings, link, overlays.AdNotice);
        var purchases = new Purchases(stage, platform, settings.ProductIdPurchase, playerObj, link, overlays);
        boot = new Boot(stage, platform, link, saves, adverts, purchases, overlays);
        Services = new AppServices(playerObj, dice, this, adverts, purchases);
        link.Opened += new ConnectionStates(stage, link, boot, overlays, LoadLogin).Watch;
        _ = new SaveStates(link, saves, overlays);

        stage.Overlay.Add(overlays);
        stage.Updated += adverts.Update;
        stage.Updated += purchases.GrantWaitingGoods;
        stage.Updated += overlays.Spin;
    }

    public Player playerObj { get; } = new();

    public AppServices Services { get; }

    public bool boolInitGame => boot.boolInitGame;

    /// <summary>The boot has loaded every section of the record.</summary>
    public event Action? Loaded
    {
        add => boot.Loaded += value;
        remove => boot.Loaded -= value;
    }

    /// <summary>Given, where the player can mend the cafe's file, a section that can't be loaded instead of the popup that says so.</summary>
    public event Action<InvalidDataException>? Damaged
    {
        add => boot.Damaged += value;
        remove => boot.Damaged -= value;
    }

    public void Start()
    {
        LoadLogin();
        stage.Sequences.Start(openPopUpLogin());
    }

    public void saveGame() => saves.saveGame();

    /// <summary>Tells the player that the cafe's copy could not be renewed, and why.</summary>
    public void TellCopyNotKept(string why) => overlays.CopyNotKept.Show(why);

    /// <summary>Sends what is still unsaved, gives the server a moment to take it, and hangs up.</summary>
    public void Stop()
    {
        saves.SaveNow();
        link.Live?.Drain(LongestGoodbye);
        link.Close();
    }

    IEnumerable<Wait> openPopUpLogin()
    {
        // The rest of a new record is zero already.
        new SectionMember(nameof(Player.paintSave), playerObj.paintSave).Flat<string?>().Fill("");
        yield return Wait.Seconds(3);
        overlays.SignIn.Visible = true;
    }

    void LoadLogin() => stage.Load(() => new Menu(stage, playerObj, this, () => boolInitGame, LoadGame));

    void LoadGame() => stage.Load(() => new Game(stage, Services));
}
