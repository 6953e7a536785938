namespace TovikCafe.Customers;

/// <summary>Takes a customer's payment and rating, at the popup or with nobody at the till.</summary>
sealed class Checkout
{
    const int CoinsPerXp = 3;
    const int StarsWorthDoubling = 4;

    readonly Cafe cafe;
    readonly Perso perso;
    readonly Bubbles bubbles;
    readonly Panels panels;
    readonly Sounds sounds;
    readonly Progress progress;
    readonly AppServices app;
    readonly CheckoutView view;

    /// <summary>The customer on the popup.</summary>
    CustomerSlot? byteSelectPlayerResult;

    /// <summary>Whether an advert has doubled the payment.</summary>
    bool boolResultPlayerAds;

    public Checkout(Cafe cafe, Perso perso, Bubbles bubbles, Panels panels, Sounds sounds, Progress progress, AppServices app)
    {
        (this.cafe, this.perso, this.bubbles, this.panels, this.sounds, this.progress, this.app) = (cafe, perso, bubbles, panels, sounds, progress, app);
        view = panels.Add(new CheckoutView());
        view.Advert.Clicked += () => buttonPopUpResultPlayer(ads: true);
        view.Collect.Clicked += () => buttonPopUpResultPlayer(ads: false);

        // The customer stands still until paid, so there is no way out that doesn't collect.
        view.Frame.Close.Clicked += () => buttonPopUpResultPlayer(ads: false);
    }

    public void openPopUpResultPlayer(CustomerSlot player)
    {
        (byteSelectPlayerResult, boolResultPlayerAds) = (player, false);
        (player.Timer, player.Walking) = (0, false);
        perso.Stand(player);
        bubbles.Hide(player);
        view.Introduce(player.Index, Feedback.returnMesageResult(player.Request, app.Dice), app.Adverts.getRewardStatus());
        ShowTerms(player);
        panels.Show(view);
    }

    /// <summary>The advert's reward: five stars from a lukewarm customer, or double pay from a happy one.</summary>
    public void returnResultPlayer()
    {
        if (byteSelectPlayerResult is not { } customer)
            return;

        if (customer.CustomerStars < StarsWorthDoubling)
            customer.RaiseToFiveStars();
        else
            boolResultPlayerAds = true;
        ShowTerms(customer);
    }

    /// <summary>A customer who has waited at the cashier leaves the money there. It counts for no mission.</summary>
    public void PayUnattended(CustomerSlot customer)
    {
        bubbles.Hide(customer);
        Settle(customer, customer.Bill);
    }

    void buttonPopUpResultPlayer(bool ads)
    {
        if (ads)
        {
            sounds.funcSound(SoundName.Button);
            app.Adverts.startReward(RewardOption.CustomerResult);
        }
        else if (byteSelectPlayerResult is { } customer)
        {
            Collect(customer);
        }
    }

    void Collect(CustomerSlot customer)
    {
        byteSelectPlayerResult = null;
        panels.Close(view);
        Settle(customer, Gain(customer));
        cafe.Tutorial.Complete(TutorialMission.CheckoutCustomer);
        cafe.Missions.Count(MissionCounter.CustomerCheckedOut);
        app.Saver.saveGame();
    }

    void Settle(CustomerSlot customer, int coins)
    {
        progress.addStars(customer.CustomerStars);
        progress.AddCoins(coins);
        progress.addXp(customer.Bill / CoinsPerXp);
        customer.LeavePaid();
    }

    int Gain(CustomerSlot customer) => customer.Bill * (boolResultPlayerAds ? 2 : 1);

    void ShowTerms(CustomerSlot customer)
    {
        var stars = customer.CustomerStars;
        view.ShowTerms(stars, Gain(customer), offer: stars >= StarsWorthDoubling ? "X2 ZazOzovev" : $"+{Visit.MostStars - stars} TovikStars");
    }
}
