namespace TovikCafe.MainPc;

/// <summary>The player's dealings with the auction house, and the house's clock.</summary>
public sealed class AuctionDesk(Cafe cafe, Stations stations, Progress progress, Popups popups, Dice dice, ISaver saver)
{
    const int MostDaysToFirstLot = 100;

    /// <summary>One round of the strangers' bidding; at midnight, <paramref name="day"/> is set.</summary>
    public void attTimeAuction(bool day)
    {
        cafe.Auctions.Advance(day, dice);
        saver.saveGame();
    }

    /// <summary>Whether the bench holds a machine of the player's own.</summary>
    internal static bool CanList(Bench bench) => bench.Machine.State == BenchState.Owned && !bench.IsVacant;

    internal void List(Bench bench, AuctionLot lot, int price)
    {
        var station = stations[bench.Machine.Index];
        if (station.State.IsOn)
            stations.SwitchOff(station);
        lot.Start(bench.Machine.TakeWhole(), price);

        // The tutorial's next step is a bid, so days pass at the auction until there is a lot to bid on.
        if (cafe.Tutorial.Complete(TutorialMission.ListAuction))
        {
            for (var day = 0; day < MostDaysToFirstLot && cafe.Auctions.Market[0].IsEmpty; day++)
                cafe.Auctions.Advance(day: true, dice);
        }

        stations.attEquipTable();
        saver.saveGame();
    }

    /// <summary>Does the one thing that the lot's state allows, if any.</summary>
    internal void Act(AuctionLot lot)
    {
        switch (lot.Action)
        {
            case LotAction.Bid:
                lot.Bid(byPlayer: true);
                cafe.Tutorial.Complete(TutorialMission.BidAuction);
                saver.saveGame();
                break;
            case LotAction.EndEarly or LotAction.Cancel:
                lot.DaysLeft = 0;
                break;
            case LotAction.Collect:
                Collect(lot);
                break;
            case LotAction.Claim or LotAction.TakeBack:
                BringToBench(lot);
                break;
        }
    }

    void Collect(AuctionLot lot)
    {
        progress.AddCoins(lot.Current);
        lot.Close();
        cafe.Missions.Count(MissionCounter.LotSold);
        popups.openPopUp(PopUpCode.Done, "Venda Realizada");
        saver.saveGame();
    }

    void BringToBench(AuctionLot lot)
    {
        if (cafe.Benches.FirstOrDefault(bench => bench.IsVacant) is not { } vacant)
        {
            popups.StorageFull();
            return;
        }

        if (!lot.IsOwn && !TryPayFor(lot))
            return;

        vacant.Machine.Whole = lot.Close();
        stations.attEquipTable();
        saver.saveGame();
    }

    bool TryPayFor(AuctionLot lot)
    {
        if (!progress.TrySpend(lot.Current))
        {
            popups.CannotAfford();
            return false;
        }

        cafe.Missions.Count(MissionCounter.LotBought);
        popups.openPopUp(PopUpCode.Done, "Pagamento Realizado");
        return true;
    }
}
