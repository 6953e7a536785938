/*
 * Yields a name and an action for each stop, one at a time as the caller enumerates. Enumerating
 * alone visits nothing: the caller has to run each action, which opens a place, waits 0.3 and
 * returns to the floor, where the next visit expects to begin. All the actions share one rig, so
 * what a visit changes in the game stays for those after it. That is why the stop that fills the
 * seats comes at the end.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Benchmarks;

/// <summary>A visit to every panel, app and program, each from the floor and back to it, and to the busy floor.</summary>
static class Tour
{
    /// <summary>Its machine is good enough for every game.</summary>
    const int Table = 3;

    /// <param name="unseen">Runs a long wait without drawing it.</param>
    public static IEnumerable<(string Name, Action Visit)> Stops(AppRig rig, Action<Action> unseen)
    {
        (string, Action) Stop(string name, Action visit) => (name, () =>
        {
            // The way back runs inside the returned action, so a visit that throws leaves the rig
            // where it failed and not on the floor.
            visit();
            rig.Wait(0.3f);
            rig.BackToFloor();
        }
        );

        yield return Stop("settings", () => rig.Click("Configurações"));
        yield return Stop("coin shop", () => rig.Click("Loja de moedas"));
        // A method group binds its receiver here, so Popups is read when this stop is yielded,
        // while the lambdas read the rig when they run.
        yield return Stop("message", rig.Game.Popups.CannotAfford);
        yield return Stop("level-up", () => rig.Game.Progress.addXp(rig.Player.xp));
        yield return Stop("tutorial", () => rig.Click("Tutorial", "VER O VÍDEO"));
        // Arcades are numbered after the tables, so the count of tables is also the index of the
        // first arcade.
        yield return Stop("arcade", () => rig.TapFloor(FloorSpot.Station, MachineIndex.Tables));
        foreach (var spot in (FloorSpot[])[FloorSpot.Station, FloorSpot.Inventory, FloorSpot.Pallet, FloorSpot.Freezer, FloorSpot.Microwave])
            yield return Stop($"{spot}", () => rig.TapFloor(spot));

        foreach (var app in Enum.GetValues<MainPcApp>())
            yield return Stop($"{app}", () => rig.OpenApp(app));
        // The count goes where BrowseTo takes a model, so it reaches the last item of a kind as
        // long as its models run from 1 without gaps.
        foreach (var kind in Catalog.All.Select(item => item.Kind).Distinct())
            yield return Stop($"shop, {kind}", () => rig.BrowseTo(kind, Catalog.Of(kind).Count));

        foreach (var part in (string[])["Cooler", "Kit de coolers", "HD 1", "Fonte"])
        {
            yield return Stop($"bench, {part}", () =>
            {
                rig.OpenBench();
                rig.OpenCabinet();
                rig.LookAt(part);
                // First throws when no clip is within reach, so each part listed above must have
                // one in view after LookAt.
                rig.Click(rig.Reachable().First(control => control.Name.StartsWith("Trava ")).Name);
            });
        }

        // Some bench must hold a job by the time this runs, or First throws.
        yield return Stop("service note", () => rig.Game.ServiceNote.attNoteWork(rig.Game.Cafe.Benches.First(bench => bench.HoldsJob)));

        foreach (var page in (string[])["Instalador", "Hardware", "Sistema"])
            yield return Stop(page, () => AtTheScreen(page));
        foreach (var program in Enum.GetValues<ProgramId>().Where(program => program.HasWindow() && program != ProgramId.Os))
        {
            yield return Stop($"{program}", () =>
            {
                AtTheScreen(program.Item()!.Name);
                // This wait and the start of a game go through unseen, but the 0.3 between them
                // does not, so the open window itself is drawn.
                unseen(() => rig.WaitToPress("Fechar janela"));
                rig.Wait(0.3f);
                if (rig.CanPress("JOGAR"))
                    unseen(rig.StartGame);
            });
        }

        // Last, as its customers stay: the floor the player looks at most, with every seat taken.
        yield return Stop("floor, every seat taken", rig.Game.FillEverySeat);

        void AtTheScreen(string icon)
        {
            // Switching off before powering on gives each visit a newly started machine, whatever
            // the stop before left running on it.
            rig.Game.Stations.SwitchOff(rig.Game.Stations[Table]);
            rig.Game.Stations.PowerOn(Table);
            rig.TapFloor(FloorSpot.Station, Table);
            rig.Click("Tela", icon);
        }
    }
}
