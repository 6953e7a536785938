/*
 * Cuts the connection during the boot and during play, and checks that a retry brings back a
 * working game. The boot test sweeps the cut through the boot in steps of 0.4 seconds, with a new
 * app for each. The play test keeps one app and takes it through a list of named moments, each
 * starting from a fresh save. It compares a census of the player's record with the one taken at
 * the start, once while cut off and again after the retry.
 */
using TovikCafe.App;
using TovikCafe.Tests.App;

namespace TovikCafe.Tests.Soak;

public class CutConnectionTests
{
    /// <summary>
    /// How many different sections of the save a full boot asks the server for.
    /// </summary>
    const int Sections = 11;

    /// <summary>
    /// Each entry brings the rig from the floor to one situation and leaves it there, with the
    /// pointer still down where something is held. The name goes into the failure message.
    /// </summary>
    static readonly (string Name, Action<AppRig> Reach)[] Moments =
    [
        ("on the floor", _ => { }),
        ("at a station's screen", rig => { rig.TapFloor(FloorSpot.Station, 1); rig.Click("Gabinete", "Tela"); }),
        ("at the notice of an advert", rig => rig.OpenMainPc()),
        ("in the shop", rig => SitAtMainPc(rig).AddToCart(PartKind.Food, 1)),
        ("in the settings", rig => rig.Game.Settings.buttonOpenConfig()),
        ("with a dish cooking", rig => { rig.TapFloor(FloorSpot.Microwave); rig.StartCooking(FoodId.Egg); }),
        ("in a level-up, under the review", rig => rig.Game.Progress.addXp(rig.Player.xp)),
        ("in an advert", rig => rig.App.Services.Adverts.startReward(RewardOption.Coins)),
        ("at the store's dialog", rig => rig.App.Services.Purchases.buyCoin(0)),
        ("carrying a machine to the bin", rig => Lift(rig, FloorSpot.Inventory, "Gaveta 1", () => rig.PointOf(FloorSpot.Trash))),
        ("carrying a tool to the box", rig => Lift(rig, FloorSpot.Bench, "Ferramenta 1", () => BenchMoves.Box)),
        ("carrying a drink", rig => Lift(rig, FloorSpot.Freezer, FoodId.Cola.Item().Name, () => rig.PointOf(FloorSpot.Trash))),
        ("holding a text field", rig => { SitAtMainPc(rig).StartListing(); rig.Press(rig.PointOf("Preço")); }),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(16)]
    public void A_cut_at_any_moment_of_the_boot_offers_a_retry_that_works(float retryAfter)
    {
        // From the connection's opening to just past the boot's end.
        for (var cutAfter = 0f; cutAfter < 14; cutAfter += 0.4f)
        {
            var app = new ScriptedApp();
            app.SignIn();
            app.WaitUntil(() => app.Server.Sockets.Count == 1);
            app.Wait(cutAfter);
            app.LoseConnection();
            app.Wait(retryAfter);
            Assert.False(app.App.boolInitGame, $"Booted with no connection, after a cut at {cutAfter} s.");

            // Forgets the first boot's requests, so that the sections counted below were asked for
            // by the retry. Asking twice for one is allowed, since they are counted once each.
            app.Server.Sent.Clear();
            app.Retry();
            app.WaitUntil(() => app.App.boolInitGame);
            Assert.Equal(Sections, app.Server.ArgumentsOf("sendGetSave").Distinct().Count());

            // Leaves time for anything still pending from the broken boot to disturb the new one
            // before the check.
            app.Wait(20);
            Assert.True(app.CanPress("ENTRAR") && !app.Server.Sockets[^1].IsClosed, $"The retry was spoilt, after a cut at {cutAfter} s.");
        }
    }

    [Fact]
    public void A_cut_at_any_moment_of_play_offers_a_retry_that_brings_the_cafe_back()
    {
        using var rig = new AppRig().Play(arrange: SampleCafe.Fill);
        // Taken once, before the loop, so a loss in one round also shows in later ones. The
        // comparison adds up each item over its places, so a thing that only moved is no change.
        var owned = new Census(rig.Game.Cafe);
        foreach (var (name, reach) in Moments)
        {
            rig.App.saveGame();
            rig.Wait(3);
            reach(rig);
            rig.CutConnection();
            rig.Step();
            // Moves the pointer to where it already is and lets go, so that whatever is being
            // carried is dropped while there is no connection. That drop must not alter what is
            // owned.
            rig.MoveTo(rig.Stage.Input.Position);
            rig.Release();
            Assert.True(Changes() == "", $"Cut {name}, the cafe went on changing: {Changes()}");

            rig.Retry();
            rig.WaitForMenu();
            rig.Enter();
            Assert.True(Changes() == "", $"Cut {name}: {Changes()}");
            // Opening and closing the freezer shows that the floor takes taps again, and leaves it
            // clear for the next moment.
            rig.TapFloor(FloorSpot.Freezer);
            rig.Click("Fechar");
        }

        // A dish is out of the record while it cooks.
        string Changes() =>
            string.Join(", ", new Census(new Cafe(rig.Player)).Since(owned)
                .Where(change => change.Item != FoodId.Egg.Item()).Select(change => change.Item.Name));
    }

    static AppRig SitAtMainPc(AppRig rig)
    {
        // An advert's notice comes first, so the start button can be pressed only after a wait.
        rig.OpenMainPc();
        rig.WaitToPress("INÍCIO");
        return rig;
    }

    /// <summary>
    /// Picks a thing up and holds it over the target without releasing; the test lets go after the
    /// cut. The target is a function so that its point is read once the thing has been lifted, not
    /// when the list is built.
    /// </summary>
    static void Lift(AppRig rig, FloorSpot spot, string control, Func<Vector2> target)
    {
        rig.TapFloor(spot);
        rig.Press(rig.PointOf(control));
        rig.Wait(0.35f);
        rig.MoveTo(target());
    }
}
