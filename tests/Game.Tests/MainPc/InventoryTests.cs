/*
 * Checks how goods move between the drawers, the floor and the bin when the player carries them.
 * Tests put the stock in place while the rig is built, then drag a whole drawer (cell null) or one
 * cell to a FloorSpot, and compare the drawers, the messages and the sounds. The last tests steer
 * the pointer by hand with Press, Wait, MoveTo and Release, because there the time spent near an
 * edge decides whether the floor scrolls.
 */
namespace TovikCafe.Tests.MainPc;

public class InventoryTests
{
    /// <summary>
    /// Peripheral model numbers. The joystick goes into the same machine slot as a mouse, which is
    /// why one test can use both.
    /// </summary>
    const int Mouse1 = 1, Joystick = 5;

    static readonly Part Mouse = Part.New(PartKind.Peripheral, Mouse1);

    /// <summary>A machine in the first drawer; a spent air can and a mouse in the second.</summary>
    static GameRig Stocked() => new(cafe =>
    {
        cafe.TryUnload(new PalletItem(PartKind.PrebuiltPc, 1));
        cafe.Drawers.TryStore(new Part(PartKind.Tool, (int)ToolId.AirCan, Condition: 0));
        cafe.Drawers.TryStore(Mouse);
    });

    [Fact]
    public void An_order_becomes_a_station_on_the_floor()
    {
        var rig = new GameRig();
        rig.BuyPlace(FloorSpot.Station, 0);
        rig.Order((PartKind.PrebuiltPc, 1), (PartKind.Screen, 1), (PartKind.Peripheral, 1), (PartKind.Peripheral, 2));
        rig.UnloadPallet();
        // The ordered PC is looked for in stock by its cabinet. A tower, screen, keyboard and
        // mouse are what the place needs to pass the parts check.
        foreach (var (kind, model) in new[] { (PartKind.Cabinet, 1), (PartKind.Screen, 1), (PartKind.Peripheral, 2), (PartKind.Peripheral, 1) })
            rig.CarryFromStock(kind, model, FloorSpot.Station, 0);

        Assert.True(PartsCheck.Passes(rig.Cafe.Machines[0]));
        // Sorted by name, so the order in which the parts are drawn does not matter.
        Assert.Equal(["cabinet1", "keyboard1", "mouse1", "screen1"],
            rig.Pictures.Where(path => path.StartsWith("Game/Parts/")).Select(Path.GetFileName).Order());
        // Only the place and the order are paid for; setting the parts up costs nothing.
        Assert.Equal(5000 - 100 - 2340, rig.Player.coin);
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    [Fact]
    public void Taps_open_a_drawer_and_describe_its_items_and_the_cross_closes_one_layer()
    {
        var rig = Stocked();
        rig.TapFloor(FloorSpot.Inventory);
        // The can was stored with a condition of 0, so it is drawn crushed.
        Assert.Contains("Game/Background/airCrushed", rig.Pictures);
        rig.Click("Gaveta 1");
        Assert.Contains(rig.Texts, text => text.StartsWith("Placa Mae Socket 1.0 V1\nProcessador 1GHZ Single Core 1.0\nHD 64GB 30MB/s\nMemoria"));

        // Item 3 is an empty cell, and pressing it must not get in the way of Item 2. The three
        // closes that follow take away the description, the drawer and the inventory, one each.
        rig.Click("Fechar", "Gaveta 2", "Item 3", "Item 2");
        Assert.True(rig.Sees("Mouse 200DPI"));
        rig.Click("Fechar", "Fechar", "Fechar");
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    [Fact]
    public void A_refused_drop_brings_the_open_drawer_back_unchanged()
    {
        var rig = Stocked();
        // Drawer index 1 holds loose items, so it cannot be carried as a whole whatever the target
        // is.
        rig.CarryFromDrawer(1, cell: null, FloorSpot.Station, 3);
        Assert.True(rig.Sees("Itens soltos saem um de cada vez: toque na gaveta para abri-la e segure um deles."));
        rig.Click("Fechar");

        rig.CarryFromDrawer(1, cell: 1, FloorSpot.Station, 3);
        Assert.True(rig.CanPress("Item 2"));
        // The mouse is still in its cell. Music is left out of the sounds heard, since a track
        // starting late could otherwise be the last one.
        Assert.Equal((Mouse, "Transition"), (rig.Cafe.Drawers[1][1], rig.Heard.Last(sound => !sound.StartsWith("music"))));
    }

    /// <summary>Drawer 1 holds a PC, drawer 2 an air can and a mouse, drawer 3 a console's base as a level brings it.</summary>
    [Theory]
    [InlineData(2, null, FloorSpot.Station, 16, "Aqui só cabe um fliperama: leve um console a uma mesa.")]
    [InlineData(0, null, FloorSpot.Station, 0, "Esta mesa já tem uma máquina: guarde a dela no estoque antes.")]
    [InlineData(1, 1, FloorSpot.Station, 3, "Esta mesa ainda não é sua: clique nela, no salão, para comprá-la.")]
    [InlineData(1, 1, FloorSpot.Station, 2, "Um mouse não serve para um console.")]
    [InlineData(1, 0, FloorSpot.Station, 0, "Peças soltas e ferramentas vão para uma bancada, não para uma mesa.")]
    [InlineData(1, 0, FloorSpot.Bench, 1, "Esta bancada ainda não é sua: clique nela, no salão, para comprá-la.")]
    [InlineData(1, 0, FloorSpot.Bench, 0, "Os quatro lugares de ferramenta desta bancada estão ocupados: guarde uma delas antes.")]
    public void A_refused_drop_says_why_until_the_next_press(int drawer, int? cell, FloorSpot spot, int index, string reason)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.TryUnload(new PalletItem(PartKind.PrebuiltPc, 1));
            cafe.Drawers.TryStore(new Part(PartKind.Tool, (int)ToolId.AirCan, Condition: 0));
            cafe.Drawers.TryStore(Mouse);
            // A machine with nothing but a cabinet: the other places in the array are filled up
            // with default parts to keep its fixed length.
            cafe.Drawers.TryStore(WholeMachine.None with { Parts = [Part.New(PartKind.Cabinet, 2), .. new Part[WholeMachine.PartCount - 1]] });
            // Each reason needs its own obstacle: a PC on place 0, a console on 2, an owned but
            // empty place 16, and a bench whose tool slots are full. Place 3 and bench 1 are left
            // unbought.
            cafe.Equip(0);
            cafe.Equip(2, platform: MachinePlatform.Console);
            cafe.Machines[16].State = BenchState.Owned;
            cafe.Benches[0].Machine.State = BenchState.Owned;
            for (var slot = 0; slot < Bench.Slots; slot++)
                cafe.Benches[0].Tools.TryAdd(new ToolRecord(ToolId.Screwdriver, 100, 0));
        });
        // A drag of the whole drawer has no cell, so its first one stands for the drawer in the
        // comparison.
        var before = rig.Cafe.Drawers[drawer][cell ?? 0];
        rig.CarryFromDrawer(drawer, cell, spot, index);
        Assert.True(rig.Sees(reason));
        Assert.Equal(before, rig.Cafe.Drawers[drawer][cell ?? 0]);

        // After a whole drawer is refused the list of drawers is showing, after a single item the
        // open drawer, so the next press needs a different target.
        rig.Click(cell is null ? "Gaveta 1" : "Item 1");
        Assert.False(rig.Sees(reason));
    }

    [Fact]
    public void The_bin_takes_a_machine_or_one_item_but_never_a_whole_loose_drawer()
    {
        var rig = Stocked();
        rig.CarryFromDrawer(1, cell: null, FloorSpot.Trash);
        rig.Click("Fechar");
        Assert.DoesNotContain("Trash", rig.Heard);

        var saves = rig.App.Saves;
        rig.CarryFromDrawer(0, cell: null, FloorSpot.Trash);
        rig.CarryFromDrawer(1, cell: 0, FloorSpot.Trash);
        // With the can gone the mouse moves up from cell 1 to cell 0, so the drawer has no gap.
        Assert.Equal((true, Mouse, Part.None), (rig.Cafe.Drawers[0].IsFree, rig.Cafe.Drawers[1][0], rig.Cafe.Drawers[1][1]));
        Assert.Equal((2, saves + 2), (rig.Heard.Count(sound => sound == "Trash"), rig.App.Saves));
    }

    [Fact]
    public void A_levels_reward_shows_in_the_open_panel_and_a_cabinet_ends_the_view_of_its_drawers_cells()
    {
        var rig = new GameRig();
        rig.TapFloor(FloorSpot.Inventory);
        // The drawer is opened while still empty. The reward's cabinet then turns it into a
        // machine's drawer, which is not shown by cells, so Item 1 has to disappear.
        rig.Click("Gaveta 1");
        // Experience is added in small steps and stops as soon as the first level is reached, so
        // that only that level's reward is handed out.
        while (rig.Game.Progress.returnXp() == 0)
            rig.Game.Progress.addXp(10);
        rig.Wait(0.25f);
        rig.Click("Fechar");

        Assert.False(rig.CanPress("Item 1"));
        Assert.All(LevelReward.Of(1).Parts, part => Assert.Contains(part.Item.Sprite, rig.Pictures));
    }

    /// <summary>The top row and the outer columns lie well within the window; a player takes a moment to aim at one.</summary>
    [Theory]
    [InlineData(0, Mouse1)]
    [InlineData(7, Mouse1)]
    [InlineData(18, Joystick)]
    public void A_part_held_a_while_over_a_place_near_the_window_s_side_lands_there(int place, int model)
    {
        var part = Part.New(PartKind.Peripheral, model);
        var rig = new GameRig(cafe =>
        {
            // Taking the mouse out of a complete machine leaves just that slot open for the
            // carried part.
            cafe.Equip(place).Take(MachineSlot.Mouse);
            cafe.Drawers.TryStore(part);
        });
        rig.TapFloor(FloorSpot.Inventory);
        rig.Click("Gaveta 1");
        rig.Press(rig.PointOf("Item 1"));
        // The press is held for a moment before the pointer moves, which picks the item up.
        rig.Wait(0.35f);
        rig.MoveTo(rig.PointOf(FloorSpot.Station, place));
        // Long enough for the floor to scroll if this spot counted as an edge; the zero offset
        // below shows that it does not.
        rig.Wait(1.5f);
        rig.Release();

        Assert.Equal(Vector2.Zero, rig.Game.Floor.Camera.Offset);
        Assert.Equal(part, rig.Cafe.Machines[place][MachineSlot.Mouse]);
    }

    [Fact]
    public void Zoomed_in_the_floor_scrolls_under_an_item_carried_near_an_edge_until_the_wall_is_in_view()
    {
        var rig = Stocked();
        // Zooms in and waits for the view to settle, then drags the floor so that the camera
        // starts away from the left wall.
        rig.Stage.Input.Scroll(50);
        rig.Wait(4);
        rig.Press(Vector2.Zero);
        rig.MoveTo(new Vector2(-192, 216));
        rig.Wait(0.9f);
        rig.Release();

        rig.TapFloor(FloorSpot.Inventory);
        rig.Press(rig.PointOf("Gaveta 1"));
        rig.Wait(0.35f);
        var before = rig.Game.Floor.Camera.Offset.X;
        rig.MoveTo(new Vector2(-900, 0));
        rig.Wait(0.5f);
        // Half a second near the left edge moves the camera by 3.1.
        Assert.Equal(before + 3.1f, rig.Game.Floor.Camera.Offset.X, tolerance: 0.01f);

        rig.Wait(10);
        // The canvas has its origin in the middle, so -Width / 2 is its left side. After the long
        // wait the room's left wall must rest there, within 20 units, and not be scrolled further
        // in.
        Assert.Equal(-ReferenceCanvas.Width / 2, rig.PointOnFloor(new Vector2(FloorPlan.Room.Left, 0)).X, tolerance: 20);
    }

    [Fact]
    public void With_the_whole_room_in_view_a_carry_into_a_corner_leaves_the_floor_still_and_lands()
    {
        var rig = new GameRig(cafe =>
        {
            cafe.TryUnload(new PalletItem(PartKind.PrebuiltPc, 1));
            cafe.Benches[0].Machine.State = BenchState.Owned;
        });
        rig.TapFloor(FloorSpot.Inventory);
        rig.Press(rig.PointOf("Gaveta 1"));
        rig.Wait(0.35f);
        // The bench lies in a corner, where a zoomed view would scroll; with the whole room
        // visible there is nothing to scroll to.
        rig.MoveTo(rig.PointOf(FloorSpot.Bench, 0));
        rig.Wait(1);
        rig.Release();

        Assert.Equal(Vector2.Zero, rig.Game.Floor.Camera.Offset);
        Assert.False(rig.Cafe.Benches[0].Machine[MachineSlot.Cabinet].IsEmpty);
    }
}
