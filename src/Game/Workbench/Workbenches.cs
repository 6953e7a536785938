namespace TovikCafe.Workbench;

/// <summary>The three workbenches: opening one, stepping back out of it, and the features that work on its screen.</summary>
public sealed class Workbenches
{
    readonly Cafe cafe;
    readonly Stations stations;
    readonly PlaceSale sale;
    readonly Panels panels;
    readonly Sounds sounds;
    readonly WorkbenchPanel view;
    readonly BenchVisit visit;
    readonly BenchItems items;
    readonly CabinetService parts;
    readonly ClipService clips;
    readonly Measurements measurements;
    readonly BenchLights lights;
    readonly ISaver saver;

    public Workbenches(
        Cafe cafe, Stations stations, CafeFloor floor, Panels panels, Sounds sounds, DragIcon dragIcon, Input input, Sequences sequences, ISaver saver)
    {
        (this.cafe, this.stations, sale, this.panels, this.sounds, this.saver) = (cafe, stations, floor.Sale, panels, sounds, saver);
        view = panels.Add(new WorkbenchPanel());
        visit = new BenchVisit(cafe, stations, saver);
        measurements = new Measurements(visit, view.Instruments, sounds);
        items = new BenchItems(visit, view, dragIcon.NewDrag(), cafe, stations, sounds, new BenchTools(visit, measurements, sounds, cafe.Tutorial));
        parts = new CabinetService(visit, view, dragIcon.NewDrag(), stations, sequences);
        clips = new ClipService(visit, view.Gesture, input, sounds);
        lights = new BenchLights(visit, view);

        visit.Changed += () => view.Show(visit);
        stations.SwitchedOff += OnSwitchedOff;
        stations.PartsMoved += OnPartsMoved;

        // A delivery that arrives while the player is at the bench can change what its hint says of a system key.
        cafe.Deliveries.Changed += OnPartsMoved;
        floor.Lights.OpenStationLit += OnLedPass;
        items.ScreenTapped += OpenScreen;
        items.JobHandedIn += () => JobHandedIn?.Invoke(visit.Bench);
        BindControls();
    }

    public event Action<Station>? PowerPressed;

    public event Action<Station>? ScreenTapped;

    /// <summary>A customer's machine was dropped on the box, to go back to its owner.</summary>
    public event Action<Bench>? JobHandedIn;

    /// <summary>Gives a customer's machine that still holds the parts it came with, which its job no longer lists, the ones that it lists now.</summary>
    public void initJobMachines()
    {
        var changed = false;
        foreach (var bench in cafe.Benches)
            changed |= EarlierJobParts.Refit(bench);
        if (changed)
            saver.saveGame();
    }

    /// <summary>Opens bench 0, 1 or 2 at its outer view, or offers it for sale.</summary>
    public void buttonWork(int work)
    {
        cafe.Tutorial.Complete(TutorialMission.OpenWorkbench);
        if (!cafe.Benches[work].Machine.IsBought)
        {
            sale.Offer(MachineIndex.OfBench(work));
            return;
        }

        view.Outer.Options.Visible = view.Gesture.Visible = false;
        panels.Hide(PanelKind.ServiceNote);
        visit.Begin(cafe.Benches[work]);
        lights.GoDark();
        if (!view.Visible)
            panels.Open(view);
    }

    /// <summary>Follows the finger through a drag or a clip's gesture.</summary>
    public void attClicksWork(float elapsed)
    {
        items.Follow(elapsed);
        parts.Follow(elapsed);
        clips.Follow();
    }

    /// <summary>Runs the measuring tool that is in use, and the fan.</summary>
    public void attUpdateWork(float elapsed)
    {
        measurements.attUpdateWork(elapsed);
        lights.TurnFan(elapsed);
    }

    void BindControls()
    {
        foreach (var item in view.Outer.Items)
            Bind(item, item.Item);
        for (var slot = 0; slot < Bench.Slots; slot++)
        {
            Bind(view.Trays[slot], BenchItem.Tray + slot);
            Bind(view.Tools[slot], BenchItem.ToolSlot + slot);
        }

        foreach (var part in view.Parts)
        {
            part.Pressed += () => parts.buttonCabinetService(part.Slot);
            part.Released += parts.buttonCabinetServiceUp;
        }

        foreach (var clip in view.ClipButtons)
            clip.Clicked += () => clips.buttonCabinetServiceClip(clip.Id);
        view.Gesture.Area.Pressed += clips.buttonAnimClipDown;
        view.Gesture.Area.Released += clips.buttonAnimClipUp;
        view.Outer.Power.Clicked += () => buttonOptionsPcWork(on: true);
        view.Outer.Open.Clicked += () => buttonOptionsPcWork(on: false);
        view.Instruments.Close.Clicked += measurements.buttonExitTools;
        view.Back.Clicked += buttonExitTableWork;

        void Bind(Pressable control, BenchItem item)
        {
            control.Pressed += () => items.buttonPartsWorkDown(item);
            control.Released += items.buttonPartsWorkUp;
        }
    }

    /// <summary>The power button when on, and otherwise the cabinet's side coming off.</summary>
    void buttonOptionsPcWork(bool on)
    {
        view.Outer.Options.Visible = false;
        if (on)
        {
            PowerPressed?.Invoke(visit.Station);
            visit.Redraw();
            return;
        }

        visit.StartOver(BenchView.Cabinet);
        panels.PopIn(view);
    }

    /// <summary>The back button, which closes the innermost thing that is open.</summary>
    void buttonExitTableWork()
    {
        sounds.funcSound(SoundName.Button);
        if (view.Gesture.Visible)
            view.Gesture.Visible = false;
        else if (visit.View == BenchView.Cabinet)
            visit.Show(BenchView.Outer);
        else if (visit.View != BenchView.Outer)
            LeaveCloseUp();
        else if (view.Outer.Options.Visible)
            view.Outer.Options.Visible = false;
        else
            LeaveBench();
    }

    void LeaveCloseUp()
    {
        if (visit.Inside.DropLooseParts())
            visit.Commit();
        buttonOptionsPcWork(on: false);
    }

    void LeaveBench()
    {
        measurements.buttonExitTools();
        stations.Open = null;
        view.Visible = false;
        panels.clickDelay();
    }

    void OpenScreen()
    {
        ScreenTapped?.Invoke(visit.Station);
        view.Visible = false;
    }

    void OnLedPass(Station open, LedPass pass)
    {
        if (open == visit.Station)
            lights.Shine(pass);
    }

    /// <summary>A pack from the coin shop can put a machine on the bench while the player is at it.</summary>
    void OnPartsMoved()
    {
        if (view.Visible)
            visit.Redraw();
    }

    void OnSwitchedOff(Station station)
    {
        if (station != visit.Station)
            return;
        lights.GoDark();
        visit.Redraw();
    }
}
