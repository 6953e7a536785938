/*
 * Moves the prices with market time and turns button presses into trades. A row's button starts a
 * trade at zero units, the arrows change the quantity, and confirming runs Buy or Sell and then
 * leaves the main PC. The trade in hand lives in byteSelectCripto, boolCriptoTipe and
 * byteQntCripto, and attCanvasCripto redraws the prices and the dialog from them.
 */
namespace TovikCafe.MainPc;

/// <summary>The crypto market: its prices, which wander while it is open, and the window in which the player trades.</summary>
public sealed class CryptoApp : MainPcWindow
{
    const int MinutesPerStep = 5;

    readonly Cafe cafe;
    readonly Progress progress;
    readonly Panels panels;
    readonly Popups popups;
    readonly Sounds sounds;
    readonly CoinShop coinShop;
    readonly ISaver saver;
    readonly Dice dice;
    readonly CryptoView view;

    int timeCripto;
    /// <summary>
    /// Null while no trade is in hand; the quantity and the side then keep their old values, which
    /// count for nothing until BeginTrade sets them anew.
    /// </summary>
    CryptoCoin? byteSelectCripto;
    int byteQntCripto;

    /// <summary>Whether the trade in hand is a purchase.</summary>
    bool boolCriptoTipe;

    public CryptoApp(Cafe cafe, Progress progress, Panels panels, Popups popups, Sounds sounds, CoinShop coinShop, ISaver saver, Dice dice)
        : base(MainPcApp.Crypto, Palette.Night)
    {
        (this.cafe, this.progress, this.panels, this.popups, this.sounds) = (cafe, progress, panels, popups, sounds);
        (this.coinShop, this.saver, this.dice) = (coinShop, saver, dice);
        Content.Add(view = new CryptoView(cafe.Crypto));

        foreach (var row in view.Market)
            row.Trade.Clicked += () => buttonBuyCripto(row.Coin);
        foreach (var row in view.Wallet)
            row.Trade.Clicked += () => buttonSellCripto(row.Coin);
        view.MoreCoins.Clicked += OpenCoinShop;
        view.Trade.Less.Clicked += () => buttonAlternQntCripto(left: true);
        view.Trade.More.Clicked += () => buttonAlternQntCripto(left: false);
        view.Trade.Confirm.Clicked += buttonConfirmCripto;
        view.Trade.Cancel.Clicked += CancelTrade;
        progress.Changed += () => view.ShowCoins(progress.Coins);
    }

    public void ShowMarketOpen(bool isOpen) => view.ShowMarketOpen(isOpen);

    /// <summary>One minute of market time; every fifth moves each price by a coin at most.</summary>
    public void attCripto()
    {
        // With five minutes per step, the counter returns here at 1 to 4; the fifth call resets it
        // and moves the prices.
        if (++timeCripto < MinutesPerStep)
            return;

        timeCripto = 0;
        foreach (var coin in cafe.Crypto)
            coin.Price += dice.Between(-1, 1);
        saver.saveGame();

        // Also while hidden: the taskbar brings the window back as it stands.
        attCanvasCripto();
    }

    protected internal override void OnOpened()
    {
        // Besides dropping a trade left unfinished, this redraws the prices.
        EndTrade();
        view.ShowCoins(progress.Coins);
    }

    void attCanvasCripto()
    {
        view.ShowPrices();
        view.Trade.Show(byteSelectCripto, boolCriptoTipe, byteQntCripto);
    }

    void buttonBuyCripto(CryptoCoin coin) => BeginTrade(coin, buying: true);

    void buttonSellCripto(CryptoCoin coin) => BeginTrade(coin, buying: false);

    void buttonAlternQntCripto(bool left)
    {
        sounds.funcSound(SoundName.Mouse);
        // Less stops at zero. More is capped at the units owned only when selling: with 3 owned it
        // stops at 3. A purchase has no cap here, since TrySpend decides on confirming. With no
        // coin chosen, the comparison with null is false.
        if (left)
            byteQntCripto = Math.Max(0, byteQntCripto - 1);
        else if (boolCriptoTipe || byteQntCripto < byteSelectCripto?.Units)
            byteQntCripto++;
        attCanvasCripto();
    }

    void buttonConfirmCripto()
    {
        sounds.funcSound(SoundName.Mouse);
        // With zero units the dialog just stays open.
        if (byteSelectCripto is not { } coin || byteQntCripto < 1)
            return;

        if (boolCriptoTipe)
            Buy(coin, byteQntCripto);
        else
            Sell(coin, byteQntCripto);
        // A refused trade leaves the main PC as well.
        LeaveMainPc();
    }

    void Buy(CryptoCoin coin, int units)
    {
        // Payment comes first: if it is refused, no unit is added and neither the tutorial nor the
        // mission counter moves.
        if (!progress.TrySpend(coin.PriceOf(units)))
        {
            popups.CannotAfford();
            return;
        }

        coin.Add(units);
        cafe.Tutorial.Complete(TutorialMission.BuyCrypto);
        cafe.Missions.Count(MissionCounter.CryptoBought, units);
        saver.saveGame();
        popups.Purchased();
    }

    void Sell(CryptoCoin coin, int units)
    {
        // The units go before the coins come, so a refused removal pays nothing.
        if (!coin.TryRemove(units))
        {
            popups.openPopUp(PopUpCode.Refused, "Falha ao Tentar Vender");
            return;
        }

        progress.AddCoins(coin.PriceOf(units));
        saver.saveGame();
        popups.openPopUp(PopUpCode.Done, "Venda Realizada");
    }

    void OpenCoinShop()
    {
        sounds.funcSound(SoundName.Mouse);
        LeaveMainPc();
        coinShop.buttonOpenShop();
    }

    void BeginTrade(CryptoCoin coin, bool buying)
    {
        sounds.funcSound(SoundName.Mouse);
        (byteSelectCripto, boolCriptoTipe, byteQntCripto) = (coin, buying, 0);
        attCanvasCripto();
    }

    void CancelTrade()
    {
        sounds.funcSound(SoundName.Mouse);
        EndTrade();
    }

    void EndTrade()
    {
        byteSelectCripto = null;
        attCanvasCripto();
    }

    void LeaveMainPc()
    {
        EndTrade();
        panels.Hide(PanelKind.MainPc);
    }
}
