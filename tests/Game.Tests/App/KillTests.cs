/*
 * Replays a move of a machine and kills the application after a chosen number of its uploads has
 * got through, then starts again from the same data folder to see what was kept. Moves holds the
 * cases: Arrange prepares the cafe, Move drives the rig, and Way is the transfer the census must
 * report. The test compares a census taken before the move with one of the reloaded cafe, so
 * hardware lost or doubled by a half-stored move shows as a difference.
 */
using TovikCafe.Tests.Soak;

namespace TovikCafe.Tests.App;

public class KillTests
{
    static readonly (string Name, string Way, Action<Cafe> Arrange, Action<AppRig> Move)[] Moves =
    [
        ("from table 01 to the storage cabinet", "station > drawer", cafe => cafe.Equip(0), rig =>
        {
            rig.TapFloor(FloorSpot.Station, 0);
            rig.CarryPart("Gabinete", "Estoque");
        }),
        ("from the storage cabinet to table 01", "drawer > station", cafe =>
        {
            cafe.Equip(0).TakeWhole();
            cafe.TryUnload(new PalletItem(PartKind.PrebuiltPc, 1));
        }, rig =>
        {
            rig.TapFloor(FloorSpot.Inventory);
            rig.Press(rig.PointOf("Gaveta 1"));
            rig.Wait(0.35f);
            rig.MoveTo(rig.PointOf(FloorSpot.Station, 0));
            rig.Release();
        }),
    ];

    [Fact]
    public void A_kill_after_any_upload_of_a_move_finds_the_machine_once_at_the_next_start()
    {
        foreach (var (name, way, arrange, move) in Moves)
        {
            int uploads;
            var kept = 0;
            // The number of uploads is known after the first run, hence a loop that tests last:
            // with 3 uploads, kept runs through 0, 1, 2 and 3.
            do
            {
                var rig = new AppRig().Play(arrange: cafe =>
                {
                    cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
                    arrange(cafe);
                });
                rig.Wait(3);
                var before = new Census(rig.Game.Cafe);
                rig.PassOnly(kept);
                move(rig);
                rig.Wait(3);
                uploads = rig.Uploads;
                Assert.Contains(way, new Census(rig.Game.Cafe).MovesSince(before));
                rig.Kill();

                using var next = new AppRig(dataDirectory: rig.DataDirectory);
                next.SignIn();
                var changes = new Census(new Cafe(next.Player)).Since(before).Where(change => Census.IsHardware(change.Item));
                Assert.True(!changes.Any(), $"Killed {name} after {kept} of {uploads} uploads: "
                    + string.Join(", ", changes.Select(change => $"{change.More:+0;-0} {change.Item.Name}")));
            }
            while (++kept <= uploads);
        }
    }
}
