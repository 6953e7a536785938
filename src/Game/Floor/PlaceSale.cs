/*
 * Runs the sale of one place at a time. Offer notes the place in auxPopUp and shows either the
 * price or the level it takes; the Buy button later acts on that note, so Offer must come first. A
 * purchase takes the coins, marks the place as owned, reports to the missions, saves and redraws
 * the floor.
 */
namespace TovikCafe.Floor;

/// <summary>Sells the tables, the arcade places and the benches.</summary>
public sealed class PlaceSale
{
    readonly Cafe cafe;
    readonly Progress progress;
    readonly Panels panels;
    readonly Popups popups;
    readonly FloorView floor;
    readonly ISaver saver;
    readonly PlaceSaleView view;

    // The machine index of the place on offer.
    int auxPopUp;

    public PlaceSale(Cafe cafe, Progress progress, Panels panels, Popups popups, FloorView floor, ISaver saver)
    {
        (this.cafe, this.progress, this.panels, this.popups, this.floor, this.saver) = (cafe, progress, panels, popups, floor, saver);
        view = panels.Add(new PlaceSaleView());
        view.Buy.Clicked += buttonBuyTable;
        view.Cancel.Clicked += buttonExitPopUpBuy;
        view.Frame.Close.Clicked += buttonExitPopUpBuy;
    }

    /// <summary>Blocks the floor and offers the place with this <see cref="MachineIndex"/>, or says which level it takes.</summary>
    public void Offer(int place)
    {
        auxPopUp = place;
        panels.BlockFloor();
        // returnXp is compared with a level here, and a player exactly at the needed level may
        // buy.
        if (progress.returnXp() < PlacePrices.LevelNeeded(place))
        {
            popups.NeedsLevel(PlacePrices.LevelNeeded(place));
            return;
        }

        view.Show(MachineIndex.Label(place), MachineIndex.IsArcade(place) ? "Game/Background/fliperamaUser" : "Game/Background/tableUser2",
            PlacePrices.Of(place));
        panels.PopIn(view);
    }

    void buttonBuyTable()
    {
        view.Visible = false;
        // A failed payment leaves before anything is owned or saved.
        if (!progress.TrySpend(PlacePrices.Of(auxPopUp)))
        {
            popups.CannotAfford();
            return;
        }

        // Ownership comes before the missions, whose counts must include the new place.
        cafe.Machines[auxPopUp].State = BenchState.Owned;
        CompleteMissions();
        saver.saveGame();
        floor.initVisualGame();
        popups.Purchased();
    }

    void CompleteMissions()
    {
        if (MachineIndex.IsBench(auxPopUp))
        {
            cafe.Tutorial.Complete(TutorialMission.BuyWorkbench);
            cafe.Missions.BenchesOwned(second: cafe.Benches[1].Machine.IsBought, third: cafe.Benches[2].Machine.IsBought);
        }
        else
        {
            // The floor places come first in Machines, so Take keeps the benches out of the count.
            cafe.Missions.StationsOwned(cafe.Machines.Take(MachineIndex.FloorPlaces).Count(place => place.IsBought));
        }
    }

    void buttonExitPopUpBuy() => panels.Close(view);
}
