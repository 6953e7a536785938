/*
 * Shows the floor and the window in which a machine is mounted, from an empty cafe to a furnished
 * one, with machines that lack parts or fail. Each of the four methods called by Take has its own
 * rig, so their order doesn't matter, but within one the pictures build on each other. A machine's
 * window is closed with "Fechar" before the floor is tapped or dragged again. Furnish and the
 * setup lambdas change the cafe's data directly, before play starts.
 */
namespace TovikCafe.Gallery.Screens;

sealed class FloorScreens : IScreens
{
    /// <summary>
    /// Tied to the rule in Furnish: 14 % 4 is 2, which makes that table a console, while 15 % 4 is
    /// 3 and leaves the platform to Equip.
    /// </summary>
    const int Pc = 15, Console = 14, Arcade = 16;

    public void Take(Album album)
    {
        EmptyCafe(album);
        FullCafe(album);
        PowerTroubles(album);
        Controls(album);
    }

    /// <summary>A PC with a mouse and no keyboard, and one whose mouse is broken and whose keyboard is missing.</summary>
    static void Controls(Album album)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(0).Take(MachineSlot.Keyboard);
            var both = cafe.Equip(1);
            both.Take(MachineSlot.Keyboard);
            // The with expression makes a changed copy, so the worn part takes effect only once it
            // is put back into the slot.
            both[MachineSlot.Mouse] = both[MachineSlot.Mouse] with { Condition = 0 };
        });
        rig.TapFloor(FloorSpot.Station, 0);
        album.Add("mount-no-keyboard", rig);
        rig.Click("Fechar");
        rig.TapFloor(FloorSpot.Station, 1);
        album.Add("mount-broken-mouse-no-keyboard", rig);
    }

    /// <summary>A machine without a supply, one whose supply gives out during its self test, one that a game heats too much, and one with a burnt processor.</summary>
    static void PowerTroubles(Album album)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(0).Take(MachineSlot.Supply);
            cafe.Equip(1)[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 1);
            cafe.Equip(2).Games.TryAdd(2);
            var burnt = cafe.Equip(3);
            burnt[MachineSlot.Processor] = burnt[MachineSlot.Processor] with { Condition = 0 };
        });
        rig.TapFloor(FloorSpot.Station, 0);
        album.Add("mount-wont-start", rig);
        rig.Click("Fechar");
        rig.TapFloor(FloorSpot.Station, 1);
        // Station 1 is started by its case, inside the open window, and the wait lets the self
        // test run until the supply gives out.
        rig.Tap(rig.PointOf("Gabinete"));
        rig.Wait(12);
        album.Add("mount-went-dark", rig);
        rig.Click("Fechar");
        // The game can only be put in use on a running machine, so PowerOn comes first and hands
        // over what alterProgramTable needs. The wait after the window opens gives the heat time
        // to build up.
        var tank = rig.Game.Stations.PowerOn(2);
        rig.Game.Stations.alterProgramTable(tank, ProgramId.Tank, ProgramMode.InUse);
        rig.TapFloor(FloorSpot.Station, 2);
        rig.Wait(5.1f);
        album.Add("mount-overheated", rig);
        rig.Click("Fechar");
        rig.TapFloor(FloorSpot.Station, 3);
        album.Add("mount-wont-boot", rig);
    }

    static void EmptyCafe(Album album)
    {
        var rig = new GameRig();
        album.Add("empty", rig);
        // The same tap has two outcomes: without a table it offers one for sale, and after the
        // purchase it opens the mounting window. The arcade place below works alike.
        rig.TapFloor(FloorSpot.Station, 0);
        album.Add("buy-table", rig);
        rig.Click("COMPRAR", "OK");
        rig.TapFloor(FloorSpot.Station, 0);
        album.Add("mount-empty", rig);
        rig.Click("Fechar");

        foreach (var (name, level) in ((string, int)[])[("level-up", 1), ("level-up-few", 9)])
        {
            // Experience is added to what the player has, not set: the second round puts the
            // threshold of level 9 on top of that of level 1, enough to pass several levels at
            // once.
            rig.Game.Progress.addXp((int)PlayerLevel.Threshold(level));
            rig.Wait(0.25f);
            album.Add(name, rig);
            rig.Click("RECEBER");
        }

        rig.TapFloor(FloorSpot.Station, Arcade);
        album.Add("buy-arcade", rig);
        rig.Click("COMPRAR", "OK");
        rig.TapFloor(FloorSpot.Station, Arcade);
        album.Add("mount-arcade-empty", rig);
        rig.Click("Fechar");

        Pan(rig, new Vector2(400, -300));
        album.Add("panned-up-left", rig);
        Pan(rig, new Vector2(-400, 300));
        album.Add("panned-down-right", rig);
    }

    static void FullCafe(Album album)
    {
        var rig = new GameRig(Furnish);
        // Switches on the floor's places only, though Furnish equips every machine index.
        for (var place = 0; place < MachineIndex.FloorPlaces; place++)
            rig.Game.Stations.PowerOn(place);
        rig.Wait(1.1f);
        album.Add("full", rig);

        foreach (var (name, place) in ((string, int)[])[("mount-pc", Pc), ("mount-console", Console), ("mount-arcade", Arcade)])
        {
            rig.TapFloor(FloorSpot.Station, place);
            rig.Wait(1);
            album.Add(name, rig);
            rig.Click("Fechar");
        }

        rig.TapFloor(FloorSpot.Station, 0);
        // The button stays down through the wait and the move, so the keyboard is in the hand when
        // the picture is taken. Release has to come before CarryPart starts a drag of its own.
        rig.Press(rig.PointOf("Teclado"));
        rig.Wait(1);
        rig.MoveTo(new Vector2(-220, -350));
        album.Add("mount-carrying", rig);
        rig.Release();
        rig.CarryPart("Gabinete", "Bancada");
        album.Add("mount-refused", rig);
        rig.Click("Fechar");

        rig.Stage.Input.Scroll(5);
        // Lets the zoom come to rest, both for the picture and for the drag that follows at this
        // scale.
        rig.Wait(4);
        album.Add("zoomed", rig);
        Pan(rig, new Vector2(-400, 300));
        album.Add("zoomed-workshop", rig);
    }

    static void Furnish(Cafe cafe)
    {
        (cafe.Player.xp, cafe.Player.allStars, cafe.Player.countStarts, cafe.Player.coin) = (2_600_000, 41, 10, 184_250);
        foreach (var place in Enumerable.Range(0, MachineIndex.Count))
        {
            // Integer steps from left to right spread 16 places over grades 1 to 6: place 2 gives
            // 12 / 16 + 1 = 1, place 3 gives 18 / 16 + 1 = 2 and place 15 gives 90 / 16 + 1 = 6.
            // Place 16 starts again at 1.
            var grade = place % 16 * 6 / 16 + 1;
            // Of the tables, 2, 6, 10 and so on become consoles; null leaves the platform to
            // Equip.
            var machine = cafe.Equip(place, grade, MachineIndex.IsTable(place) && place % 4 == 2 ? MachinePlatform.Console : null);
            // A console's headset goes into the MousePad slot, whereas a PC below has a HeadSet
            // slot for it.
            if (machine.Platform == MachinePlatform.Console)
                machine[MachineSlot.MousePad] = Peripheral(PeripheralType.HeadSet, grade);
            // Consoles and arcades end here; the four peripherals below are for PCs.
            if (machine.Platform != MachinePlatform.Pc)
                continue;

            machine[MachineSlot.Mouse] = Peripheral(PeripheralType.Mouse, grade);
            machine[MachineSlot.Keyboard] = Peripheral(PeripheralType.Keyboard, grade);
            machine[MachineSlot.MousePad] = Peripheral(PeripheralType.MousePad, grade);
            machine[MachineSlot.HeadSet] = Peripheral(PeripheralType.HeadSet, grade);
        }

        foreach (var bench in cafe.Benches)
        {
            // Tools and parts are picked by counting on from a first kind, shifted by the bench's
            // number so that the benches differ: slot 2 of bench 1 holds the same kinds as slot 3
            // of bench 0. With more slots or benches, the sums must still name existing kinds.
            for (var slot = 0; slot < Bench.Slots; slot++)
                (bench.Tools[slot], bench.Trays[slot]) =
                    (new ToolRecord(ToolId.AirCan + slot + bench.Number, 100), Part.New(PartKind.Motherboard + slot + bench.Number, 1));
        }
    }

    /// <summary>
    /// Grade 1 is the first peripheral of its type in the catalog's order. ElementAt throws when
    /// there are fewer than the grade asks for, so Furnish needs six of each type.
    /// </summary>
    static Part Peripheral(PeripheralType type, int grade) =>
        Part.New(PartKind.Peripheral, Catalog.All.OfType<PeripheralItem>().Where(item => item.Type == type).ElementAt(grade - 1).Model);

    /// <summary>
    /// The drag starts at zero, so the end point is also its length. The pointer is held there
    /// through the wait and let go last.
    /// </summary>
    static void Pan(GameRig rig, Vector2 to)
    {
        rig.Press(Vector2.Zero);
        rig.MoveTo(to);
        rig.Wait(4);
        rig.Release();
    }
}
