/*
 * Wires each installed window to its icon, its close button and the taskbar, and decides which
 * windows are visible. The list windows holds the installed apps, and byteTagPc those with a
 * taskbar slot, in the order of the tags. A path that changes visibility or slots then calls
 * ShowTags, since the tags don't follow the windows by themselves.
 */
namespace TovikCafe.MainPc;

/// <summary>The owner's computer: it opens and closes the apps' windows and keeps the taskbar.</summary>
public sealed class MainPcDesktop
{
    readonly Panels panels;
    readonly Sounds sounds;
    readonly Tutorial tutorial;
    readonly IAdverts adverts;
    readonly Sequences sequences;
    readonly DesktopView view;
    readonly List<MainPcWindow> windows = [];

    /// <summary>The windows that have a taskbar slot, from the left.</summary>
    readonly List<MainPcWindow> byteTagPc = [];

    public MainPcDesktop(Panels panels, Sounds sounds, Tutorial tutorial, IAdverts adverts, Sequences sequences)
    {
        (this.panels, this.sounds, this.tutorial, this.adverts, this.sequences) = (panels, sounds, tutorial, adverts, sequences);
        view = panels.Add(new DesktopView());
        view.Exit.Clicked += buttonExitMainPc;
        view.ShowDesktop.Clicked += () => buttonSelectMainPc(null);
        foreach (var (slot, tag) in view.Tags.Index())
            tag.Clicked += () => buttonTagMainPc(slot);
    }

    /// <summary>Gives an app its icon on the desktop.</summary>
    public T Install<T>(T window) where T : MainPcWindow
    {
        windows.Add(window);
        view.Install(window).Clicked += () => buttonSelectMainPc(window);
        window.Close.Clicked += () => buttonreturnMainPc(window);
        return window;
    }

    public void ShowTime(string text) => view.Clock.Text = text;

    public void buttonMainPc()
    {
        // No interstitial is started before the BuyGame mission is done.
        if (tutorial.IsDone(TutorialMission.BuyGame) && adverts.getIntersticialStatus())
            sequences.Start(adverts.startIntersticial());

        tutorial.Complete(TutorialMission.OpenMainPc);
        panels.Open(view);
        // The PC opens on a bare desktop; windows left from last time keep their tags.
        ShowOnly(null);
    }

    /// <summary>Opens an app in front of the others; with none, hides every window.</summary>
    void buttonSelectMainPc(MainPcWindow? window)
    {
        sounds.funcSound(SoundName.Mouse);
        if (window is null)
        {
            ShowOnly(null);
            return;
        }

        // With all four tags taken, a fifth window still opens but gets no tag.
        if (!byteTagPc.Contains(window) && byteTagPc.Count < view.Tags.Length)
            byteTagPc.Add(window);
        window.Visible = true;
        window.BringToFront();
        view.ShowTags(byteTagPc);
        window.OnOpened();
    }

    /// <summary>A window's close button.</summary>
    void buttonreturnMainPc(MainPcWindow window)
    {
        sounds.funcSound(SoundName.Mouse);
        // A window may refuse to close, and then it keeps its place and its tag.
        if (!window.OnCloseRequested())
            return;

        window.Visible = false;
        window.OnHidden();
        // The tags to its right move one slot left.
        byteTagPc.Remove(window);
        view.ShowTags(byteTagPc);
    }

    void buttonTagMainPc(int select)
    {
        sounds.funcSound(SoundName.Mouse);
        // Slots without a window are hidden and can't be clicked, so select stays within the list.
        ShowOnly(byteTagPc[select]);
        byteTagPc[select].OnBroughtBack();
    }

    void buttonExitMainPc()
    {
        // Each installed window is told, even one not shown, so OnHidden must bear being called on
        // a hidden window.
        foreach (var window in windows)
            window.OnHidden();
        panels.Close(view);
    }

    void ShowOnly(MainPcWindow? window)
    {
        windows.ShowOnly(window);
        view.ShowTags(byteTagPc);
    }
}
