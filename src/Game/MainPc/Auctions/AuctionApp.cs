using System.Globalization;

namespace TovikCafe.MainPc;

/// <summary>The auction window: one lot at a time, from the market or from the player's own, and the form that lists a machine.</summary>
sealed class AuctionApp : MainPcWindow
{
    readonly Cafe cafe;
    readonly AuctionDesk desk;
    readonly Sounds sounds;
    readonly AuctionView page = new();
    readonly ListingView listing = new();

    /// <summary>Whether the player's own lots are shown, and not the market's.</summary>
    bool boolAuctionMy;
    int byteAuctionSelect;
    Bench chosenBench;

    public AuctionApp(Cafe cafe, AuctionDesk desk, Sounds sounds) : base(MainPcApp.Auction)
    {
        (this.cafe, this.desk, this.sounds, chosenBench) = (cafe, desk, sounds, cafe.Benches[0]);
        Content.With(page, listing.Hidden());
        page.Switch.Clicked += () => buttonMyAuction(alter: true);
        OnClick(page.Next, buttonNextAuction);
        OnClick(page.Act, buttonGetAuction);
        OnClick(page.Sell, butonAddEquipAuction);
        OnClick(listing.Frame.Close, buttonExitEquipAuction);
        OnClick(listing.Confirm, buttonSetPriceAuction);
        listing.Price.Submitted += buttonSetPriceAuction;
        foreach (var (bench, button) in listing.Benches.Index())
            OnClick(button, () => buttonSelectTableAddAuction(bench));
    }

    IReadOnlyList<AuctionLot> Lots => boolAuctionMy ? cafe.Auctions.Own : cafe.Auctions.Market;

    protected internal override void OnOpened() => attAuctionMainPc();

    void OnClick(Button button, Action handler) => button.Clicked += () =>
    {
        sounds.funcSound(SoundName.Mouse);
        handler();
    };

    void attAuctionMainPc()
    {
        (boolAuctionMy, byteAuctionSelect, listing.Visible) = (false, 0, false);
        buttonMyAuction(alter: false);
    }

    void buttonMyAuction(bool alter)
    {
        sounds.funcSound(SoundName.Mouse);
        boolAuctionMy ^= alter;
        page.ShowSide(own: boolAuctionMy);
        attPageAuctionMainPc();
    }

    void buttonNextAuction()
    {
        byteAuctionSelect = Enumerable.Range(byteAuctionSelect + 1, Lots.Count)
            .Select(place => place % Lots.Count)
            .FirstOrDefault(place => !Lots[place].IsEmpty, byteAuctionSelect);
        attPageAuctionMainPc();
    }

    void attPageAuctionMainPc()
    {
        page.Show(Lots, byteAuctionSelect);
        if (Lots[byteAuctionSelect].IsEmpty)
            listing.Visible = false;
    }

    void buttonGetAuction()
    {
        desk.Act(Lots[byteAuctionSelect]);
        attPageAuctionMainPc();
    }

    void butonAddEquipAuction()
    {
        listing.Open(cafe.Benches.Select(AuctionDesk.CanList));
        buttonSelectTableAddAuction(0);
    }

    void buttonExitEquipAuction() => listing.Visible = false;

    void buttonSelectTableAddAuction(int button)
    {
        chosenBench = cafe.Benches[button];
        listing.Choose(button, AuctionDesk.CanList(chosenBench) ? $"{chosenBench.Machine.getFuncPricePc() / 2}" : "", WhyNot(chosenBench));
    }

    /// <summary>Why the bench's machine can't be listed now; null when it can.</summary>
    ListingRefusal? WhyNot(Bench bench) =>
        !cafe.Auctions.Own.Any(lot => lot.IsEmpty) ? ListingRefusal.NoFreeLot
        : AuctionDesk.CanList(bench) ? null
        : cafe.Benches.Any(AuctionDesk.CanList) ? ListingRefusal.OtherBench
        : ListingRefusal.NothingToSell;

    void buttonSetPriceAuction()
    {
        // The form says why it can't list; a redraw over an empty lot would take it away with nothing said.
        if (WhyNot(chosenBench) is not null)
        {
            buttonSelectTableAddAuction(chosenBench.Number);
            return;
        }

        if (!int.TryParse(listing.Price.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var price) || price is < 1 or > AuctionLot.HighestPrice)
        {
            // No redraw: over an empty lot it would take the form away, and its message with it.
            listing.AskForPrice();
            return;
        }

        desk.List(chosenBench, cafe.Auctions.Own.First(lot => lot.IsEmpty), price);
        listing.Visible = false;
        attPageAuctionMainPc();
    }
}
