namespace TovikCafe.Missions;

/// <summary>Leads a new player: the story at the start, then a button that tells the open step and plays its video.</summary>
public sealed class TutorialGuide
{
    readonly Tutorial tutorial;
    readonly Panels panels;
    readonly Sounds sounds;
    readonly TutorialView view;
    readonly Button gObjTutorial = new IconButton("Game/Missions/tutorial", side: 88, Palette.Amber).Named("Tutorial");

    public TutorialGuide(Tutorial tutorial, Panels panels, Sounds sounds, Node topBarSlot)
    {
        (this.tutorial, this.panels, this.sounds) = (tutorial, panels, sounds);
        topBarSlot.Add(gObjTutorial);
        view = panels.Add(new TutorialView());
        Player = new VideoPlayer(view.Site.Screen);

        tutorial.Completed += _ => OnStepCompleted();
        gObjTutorial.Clicked += buttonMissionsTutorial;
        view.Watch.Clicked += buttonTutorialMission;
        view.Step.Close.Clicked += buttonExitTutorial;
        view.Site.Frame.Close.Clicked += buttonExitTutorial;
        foreach (var related in view.Site.Related)
            related.Clicked += () => selectVideoTutorial(related.Video);
    }

    public VideoPlayer Player { get; }

    public void initMissions()
    {
        disableTutorial();
        if (tutorial.IsUntouched)
            setTutorial(0);
    }

    /// <summary>Starts a video from its beginning.</summary>
    public void setTutorial(int index)
    {
        panels.Show(view);
        view.ShowVideo(index);
        Player.Play(TutorialVideos.All[index]);
    }

    /// <summary>Shows the button for as long as any step is open.</summary>
    void disableTutorial() => gObjTutorial.Visible = tutorial.FirstOpen is not null;

    /// <summary>An install or a format can finish behind the panel, whose button would then play the next step's video.</summary>
    void OnStepCompleted()
    {
        disableTutorial();
        if (view.Step.IsShown)
            view.ShowStep(tutorial.FirstOpen);
    }

    void buttonMissionsTutorial()
    {
        if (view.Step.IsShown)
            sounds.funcSound(SoundName.Button);
        else
            panels.Open(view);
        view.ShowStep(tutorial.FirstOpen);
    }

    void buttonTutorialMission()
    {
        sounds.funcSound(SoundName.Button);
        if (tutorial.FirstOpen is { } step)
            setTutorial(TutorialVideos.For(step));
    }

    void selectVideoTutorial(int video)
    {
        sounds.funcSound(SoundName.Button);
        setTutorial(video);
    }

    void buttonExitTutorial() => panels.Close(view);
}
