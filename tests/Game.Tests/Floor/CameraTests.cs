/*
 * Checks how the floor camera answers fingers and wheel, and that a touch meant for the camera or
 * a popup does not open anything on the floor. Positions are given in screen points, while
 * Camera.Offset and Camera.Size are in floor units. Movement takes time: input sets a direction or
 * a target, and the following waits let the camera travel at three units a second.
 */
namespace TovikCafe.Tests.Floor;

public class CameraTests
{
    readonly GameRig rig = new();

    FloorCamera Camera => rig.Game.Floor.Camera;

    [Fact]
    public void At_the_start_every_tap_zone_is_whole_on_screen_and_uncovered()
    {
        Zone[] zones =
        [
            FloorPlan.Freezer, FloorPlan.Microwave, FloorPlan.Inventory, FloorPlan.Pallet, FloorPlan.MainPc, FloorPlan.Workshop,
            .. Enumerable.Range(0, MachineIndex.FloorPlaces).Select(FloorPlan.StationZone),
        ];
        // Three points of each zone are turned into screen points. HitTest must find nothing
        // there, since a control on top would swallow the tap.
        var corners = zones.SelectMany(zone => (Vector2[])[new(zone.Left, zone.Top), new(zone.Right, zone.Top), zone.Foot]).Select(rig.PointOnFloor);

        Assert.All(corners, point => Assert.True(rig.Stage.Root.Bounds.Contains(point) && rig.Stage.Root.HitTest(point) is null));
    }

    [Fact]
    public void A_held_finger_pans_up_to_the_limit_and_back_and_is_no_tap()
    {
        var table = rig.PointOf(FloorSpot.Station, 8);
        rig.Press(table);
        rig.MoveTo(table + new Vector2(192, 0));
        // Only a little has moved yet. The pan goes on for as long as the finger is held away from
        // where it went down, without further movement, until it stops near 20.
        Assert.Equal(0.1f, Camera.Offset.X, precision: 4);

        rig.Wait(10);
        Assert.InRange(Camera.Offset.X, 20, 20.11f);

        rig.MoveTo(table - new Vector2(96, 0));
        // On the other side of the starting point the pan reverses: one second at three units
        // takes it from 20 to about 17.
        rig.Wait(1);
        rig.Release();
        Assert.InRange(Camera.Offset.X, 16.9f, 17.1f);
        Assert.False(rig.Game.Panels.boolBlockClick);

        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees("Mesa N 01"));
    }

    /// <summary>The message and the new level leave the floor unblocked, but a tap under them must not reach it.</summary>
    [Theory]
    [InlineData("message")]
    [InlineData("level")]
    public void A_tap_on_the_floor_that_a_popup_covers_before_it_is_lifted_opens_nothing(string popup)
    {
        rig.Press(rig.PointOf(FloorSpot.Station, 0));
        if (popup == "message")
            rig.Game.Popups.Purchased();
        else
            rig.Game.Progress.addXp(100);
        // The press began on a bare floor and ends under the popup. If only the press were
        // checked, lifting the finger would open the table.
        rig.Release();
        rig.Wait(0.25f);
        Assert.False(rig.Sees("Mesa N 01"));

        rig.Click(popup == "message" ? "OK" : "RECEBER");
        // The same tap works once the popup is closed, which shows that the popup was what stopped
        // it.
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees("Mesa N 01"));
    }

    [Fact]
    public void Pinch_and_wheel_zoom_within_bounds_at_three_units_a_second()
    {
        var input = rig.Stage.Input;
        input.Press(new Vector2(-50, 100), finger: 1);
        input.Press(new Vector2(50, 100), finger: 2);
        // The fingers go from 100 to 500 apart, which zooms in. The offset must stay at zero, as
        // two fingers do not pan.
        input.Move(new Vector2(450, 100), finger: 2);
        rig.Wait(1);
        Assert.Equal(18.3f, Camera.Size, tolerance: 0.1f);
        Assert.Equal(Vector2.Zero, Camera.Offset);

        rig.Wait(10);
        Assert.Equal(10, Camera.Size);

        input.Release(Vector2.Zero, finger: 2);
        input.Release(Vector2.Zero, finger: 1);
        rig.Wait(0.1f);
        // Far more than the range allows, so the camera is still on its way out after a second:
        // from 10 to 13.
        input.Scroll(-50);
        rig.Wait(1);
        Assert.Equal(13, Camera.Size, tolerance: 0.01f);

        // An open panel halts the zoom halfway. After closing it the rest follows: 7 units at
        // three a second fit into the 4 seconds, and 20 is the upper bound.
        rig.Click("Configurações");
        var frozen = Camera.Size;
        rig.Wait(1);
        Assert.Equal(frozen, Camera.Size);

        rig.Click("Fechar");
        rig.Wait(4);
        Assert.Equal(20, Camera.Size);
    }

    [Fact]
    public void The_mouse_comes_out_and_goes_home_in_turn()
    {
        bool IsOut() => rig.Pictures.Any(path => path.StartsWith("Game/Floor/mouse"));
        var seen = new List<bool> { IsOut() };
        for (var second = 0; second < 185; second++)
        {
            rig.Step(1);
            // Only changes are recorded, so the list alternates by itself; the test is that it
            // starts at home and gets at least four entries.
            if (IsOut() != seen[^1])
                seen.Add(IsOut());
        }

        Assert.Equal([false, true, false, true], seen.Take(4));
    }
}
