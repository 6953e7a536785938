namespace TovikCafe.MainPc;

/// <summary>The storage cabinet: a tap shows what a drawer or a cell holds, and a long press carries it out onto the floor.</summary>
sealed class Inventory
{
    readonly Cafe cafe;
    readonly Stations stations;
    readonly FloorCamera camera;
    readonly Drag drag;
    readonly Panels panels;
    readonly Sounds sounds;
    readonly ISaver saver;
    readonly InventoryView view;

    // The drawer, and the cell in it, that were pressed last.
    int byteSelectInventory, byteSelectInventoryDrawer;

    public Inventory(Cafe cafe, Stations stations, FloorCamera camera, Drag drag, Panels panels, Sounds sounds, ISaver saver)
    {
        (this.cafe, this.stations, this.camera, this.drag, this.panels, this.sounds, this.saver) = (cafe, stations, camera, drag, panels, sounds, saver);
        view = panels.Add(new InventoryView());
        cafe.Drawers.Stored += Redraw;
        foreach (var cross in view.Crosses)
            cross.Clicked += buttonExitInventory;

        foreach (var (index, drawer) in view.Drawers.Index())
        {
            drawer.Pressed += () => buttonSelectInventoryDown(index);
            drawer.Released += buttonSelectInventoryUp;
        }

        foreach (var (index, cell) in view.Cells.Index())
        {
            cell.Pressed += () => buttonSelectInventoryDrawerDown(index);
            cell.Released += buttonSelectInventoryDrawerUp;
        }
    }

    DrawerRecord Drawer => cafe.Drawers[byteSelectInventory];

    CatalogItem Pressed => Drawer[byteSelectInventoryDrawer].Item;

    bool WasTap => drag.Seconds < Drag.TapTime;

    public void buttonInventory()
    {
        cafe.Tutorial.Complete(TutorialMission.OpenInventory);
        panels.Open(view);
        (view.ShowsCells, view.Refusal) = (false, "");
        Redraw();
    }

    /// <summary>Moves the carried item with the finger, and the floor with it near an edge.</summary>
    public void attClicksAux(float elapsed)
    {
        if (drag.Follow(elapsed))
            view.Visible = false;
        if (drag.IsLifted)
            camera.EdgeScroll(drag.Point);
    }

    /// <summary>A level's reward can arrive while the panel is open, and even turn the open drawer into a machine's.</summary>
    void Redraw()
    {
        foreach (var (index, drawer) in view.Drawers.Index())
            drawer.Show(cafe.Drawers[index]);

        if (view.ShowsCells && Drawer.Form == DrawerForm.Loose)
            view.ShowCells(byteSelectInventory, Drawer);
        else
            view.ShowsCells = false;
    }

    void buttonSelectInventoryDown(int button)
    {
        (byteSelectInventory, byteSelectInventoryDrawer, view.Refusal) = (button, 0, "");
        drag.Begin(Drawer.Form == DrawerForm.Loose ? "" : Pressed.Sprite);
    }

    void buttonSelectInventoryUp()
    {
        drag.End();
        switch (WasTap, Drawer.Form)
        {
            case (true, DrawerForm.Loose): view.ShowCells(byteSelectInventory, Drawer); break;
            case (true, DrawerForm.Screen): view.ShowInfo(Pressed, Pressed.Description); break;
            case (true, DrawerForm.Machine): view.ShowInfo(Pressed, ContentsOf(Drawer.Whole)); break;
            case (false, not DrawerForm.Loose): setItemInventory(); break;
            case (false, DrawerForm.Loose) when !Drawer.IsFree: view.Refusal = "Itens soltos saem um de cada vez: toque na gaveta para abri-la e segure um deles."; break;
        }
    }

    void buttonSelectInventoryDrawerDown(int button)
    {
        (byteSelectInventoryDrawer, view.Refusal) = (button, "");
        if (!Drawer[button].IsEmpty)
            drag.Begin(Pressed.Sprite);
    }

    void buttonSelectInventoryDrawerUp()
    {
        if (!drag.IsHeld)
            return;

        drag.End();
        if (WasTap)
            view.ShowInfo(Pressed, Pressed.Description);
        else
            setItemInventory();
    }

    /// <summary>Drops the pressed item where the finger was lifted; a miss brings the panel back, saying why.</summary>
    void setItemInventory()
    {
        var target = FloorPlan.ItemDropAt(camera.ToFloor(drag.Point));
        var carried = Drawer[byteSelectInventoryDrawer];
        if (!cafe.TryPlace(Drawer, byteSelectInventoryDrawer, target))
        {
            panels.PopIn(view);
            view.Refusal = DropRefusals.Why(cafe, carried, target);
            return;
        }

        if (target.Spot == FloorSpot.Trash)
            sounds.funcSound(SoundName.Trash);
        view.ShowsInfo = view.ShowsCells = false;
        saver.saveGame();
        stations.attEquipTable();
        buttonExitInventory();
    }

    /// <summary>Closes the topmost of the info box, the open drawer and the panel.</summary>
    void buttonExitInventory()
    {
        if (!view.ShowsInfo && !view.ShowsCells)
        {
            panels.Close(view);
            return;
        }

        sounds.funcSound(SoundName.Button);
        if (view.ShowsInfo)
            view.ShowsInfo = false;
        else
            view.ShowsCells = false;
    }

    static string ContentsOf(WholeMachine machine) => string.Concat(machine.Parts.Skip(1).Where(part => !part.IsEmpty).Select(part => part.Item.Name + "\n"));
}
