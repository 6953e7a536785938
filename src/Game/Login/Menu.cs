namespace TovikCafe.Login;

/// <summary>The login scene: a splash for as long as the boot runs, then the cafe's front and the way in.</summary>
public sealed class Menu : Scene
{
    const int ShortestNick = 2;
    const float QuietMusic = 0.1f;

    readonly Player playerObj;
    readonly ISaver saver;
    readonly Func<bool> hasBooted;
    readonly Action enterGame;
    readonly Sounds sounds;
    readonly Splash splash;
    readonly NeonSign sign = new();
    readonly CreatePanel imageCreate = new();
    readonly EnterPanel imageGo = new();
    readonly Node imageBackgroundCreate = new Plate(Palette.Ink.Faded(0.55f), radius: 52).Sized(900, 540).At(0, -106).Hidden();
    int avatar;
    bool isLeaving;

    /// <summary>The sign has been through its first cycle, after which a panel is shown whenever the boot is done.</summary>
    bool isPanelDue;

    public Menu(Stage stage, Player playerObj, ISaver saver, Func<bool> hasBooted, Action enterGame) : base(stage)
    {
        (this.playerObj, this.saver, this.hasBooted, this.enterGame) = (playerObj, saver, hasBooted, enterGame);
        sounds = new Sounds(stage.Mixer, stage.Resources, stage.Preferences);
        splash = new Splash(sounds, hasBooted);
        Root.With(sign.Hidden(), imageBackgroundCreate, imageCreate, imageGo, splash);

        sign.FirstCycleEnded += () => isPanelDue = true;
        imageGo.Enter.Clicked += logIn;
        imageCreate.Create.Clicked += create;
        imageCreate.Nick.Submitted += create;
        imageCreate.Left.Clicked += leftPerso;
        imageCreate.Right.Clicked += rightPerso;
        EveryFrame(Update);
    }

    protected override void Start()
    {
        sounds.audioSourceGame.Volume = 1;
        sounds.audioSourceGame.Play(sounds.Clip("music1"), loop: true);
    }

    void Update(float elapsed)
    {
        if (!splash.IsOver)
        {
            splash.Update(elapsed);
            sign.Visible = splash.IsOver;
            return;
        }

        if (sounds.audioSourceGame.Volume > QuietMusic)
            sounds.audioSourceGame.Volume = MathF.Max(0, sounds.audioSourceGame.Volume - elapsed);
        sign.Update(elapsed);

        // A retry after a refusal boots again under the shown menu; until it is done the record is not the server's.
        if (isPanelDue && imageBackgroundCreate.Visible != hasBooted())
            initBackground();
    }

    /// <summary>Shows the panel, a new player's or a returning one's, or hides it while a boot runs.</summary>
    void initBackground()
    {
        imageCreate.Visible = imageGo.Visible = false;
        imageBackgroundCreate.Visible = hasBooted();
        if (!imageBackgroundCreate.Visible)
            return;

        if (!string.IsNullOrEmpty(playerObj.nick))
        {
            imageGo.Show(playerObj.nick, Avatars.PictureOf(playerObj.avatar));
            return;
        }

        TurnCarousel(by: 0);
        imageCreate.Visible = true;
        imageCreate.Nick.Focus();
    }

    void leftPerso() => TurnCarousel(by: 1);

    void rightPerso() => TurnCarousel(by: Avatars.Count - 1);

    void TurnCarousel(int by)
    {
        avatar = (avatar + by) % Avatars.Count;
        imageCreate.ShowAvatars(PictureAt(-1), PictureAt(0), PictureAt(1));

        string PictureAt(int offset) => Avatars.PictureOf((avatar + offset + Avatars.Count) % Avatars.Count);
        imageCreate.Nick.Focus();
    }

    void create()
    {
        if (isLeaving)
            return;
        if (imageCreate.Nick.Text.Length < ShortestNick)
        {
            imageCreate.Refuse("Nick Inválido");
            return;
        }

        (playerObj.nick, playerObj.avatar) = (imageCreate.Nick.Text, (byte)avatar);
        saver.saveGame();
        logIn();
    }

    void logIn()
    {
        if (!isLeaving)
            Sequences.Start(initScene());
    }

    /// <summary>The splash fades in over the menu, and the game takes over.</summary>
    IEnumerable<Wait> initScene()
    {
        isLeaving = true;
        for (var opacity = 0; opacity < byte.MaxValue; opacity += 10)
        {
            splash.Cover((byte)opacity);
            yield return Wait.Tick;
        }

        enterGame();
    }
}
