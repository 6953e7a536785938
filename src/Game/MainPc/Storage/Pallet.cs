namespace TovikCafe.MainPc;

/// <summary>The delivery pallet: counts travel hours down and unloads what has arrived.</summary>
sealed class Pallet
{
    /// <summary>What watching an advert takes off a delivery.</summary>
    public const int AdvertHours = 4;

    readonly Cafe cafe;
    readonly Stations stations;
    readonly FloorView floor;
    readonly Panels panels;
    readonly Popups popups;
    readonly AppServices app;
    readonly PalletView view;
    Interval timePallet = new(seconds: 60);

    /// <summary>Null once the delivery that was shown is gone, so that a late grant can't reach the next in line.</summary>
    int? byteSelectPallet = 0;

    public Pallet(Cafe cafe, Stations stations, CafeFloor floor, Panels panels, Popups popups, AppServices app)
    {
        (this.cafe, this.stations, this.floor, this.panels, this.popups, this.app) = (cafe, stations, floor.View, panels, popups, app);
        view = panels.Add(new PalletView());
        view.Frame.Close.Clicked += buttonExitPallet;
        view.Previous.Clicked += () => buttonAlterPallet(left: true);
        view.Next.Clicked += () => buttonAlterPallet(left: false);
        view.Unload.Clicked += buttonGetPartPallet;
        view.Advert.Clicked += buttonRewardPallet;
        floor.Ambience.Blinked += tint => view.Advert.Colour = tint;
        Deliveries.Changed += attPalletIcon;
        Deliveries.Changed += attPallet;
    }

    Deliveries Deliveries => cafe.Deliveries;

    public void attPalletTime(float elapsed)
    {
        if (!timePallet.Passed(elapsed) || Deliveries.All.Count == 0)
            return;

        Deliveries.TravelOneHour();
        app.Saver.saveGame();
    }

    public void attPalletIcon()
    {
        var deliveries = Deliveries.All;
        var loaded = deliveries.Any(delivery => delivery.HasArrived);
        floor.Pallet.Path = loaded ? "Game/Background/palletFull" : "Game/Background/pallet";
        floor.PalletClock.Visible = !loaded && deliveries.Count > 0;
    }

    public void buttonPallet()
    {
        cafe.Tutorial.Complete(TutorialMission.OpenPallet);
        if (Deliveries.All.Count == 0)
            return;

        panels.Show(view);
        byteSelectPallet = 0;
        attPallet();
    }

    /// <summary>The advert's grant. The next hour's save takes it to the server.</summary>
    public void returnRewardPallet()
    {
        if (Selected() is var (index, delivery))
            Deliveries.Replace(index, delivery.Sooner(AdvertHours));
    }

    (int Index, PalletDelivery Delivery)? Selected() =>
        byteSelectPallet is { } index && Deliveries.All.ElementAtOrDefault(index) is { } delivery ? (index, delivery) : null;

    void attPallet()
    {
        if (view.Visible && Selected() is var (index, delivery))
            view.Show(Deliveries.All, index, app.Adverts.getRewardStatus(), delivery.IsJob ? BenchNote() : "");
    }

    /// <summary>
    /// A customer's machine goes only onto a bought bench with nothing on it. Unloading says no more than that
    /// storage is full, so the panel tells beforehand, and how a bench is freed.
    /// </summary>
    string BenchNote()
    {
        var benches = cafe.Benches.Where(bench => bench.Machine.IsBought).ToList();
        return benches switch
        {
            [] => "A máquina do cliente precisa de uma mesa de trabalho. Compre uma: clique na mesa de trabalho do salão.",
            _ when benches.Any(bench => bench.IsVacant) => "",
            _ when benches.Any(bench => !bench.HoldsJob) =>
                "A máquina do cliente precisa de uma mesa de trabalho livre. Libere a sua: na mesa, arraste o gabinete até a caixa GUARDAR.",
            _ => "A máquina do cliente precisa de uma mesa de trabalho livre. Termine e entregue antes o serviço que está na mesa.",
        };
    }

    void buttonAlterPallet(bool left)
    {
        byteSelectPallet += left ? -1 : 1;
        attPallet();
    }

    void buttonRewardPallet()
    {
        app.Adverts.startReward(RewardOption.PalletHours);

        // The advert is spent even if it is cut short, and its offer must not stay behind.
        attPallet();
    }

    void buttonGetPartPallet()
    {
        if (Selected() is not (var index, { HasArrived: true } delivery))
            return;

        List<PalletItem> left = [];
        foreach (var item in delivery.Items)
        {
            if (!cafe.TryUnload(item))
                left.Add(item);
        }

        view.Visible = false;
        Deliveries.Replace(index, delivery with { Items = left });
        if (left.Count == 0)
        {
            byteSelectPallet = null;
            cafe.Tutorial.Complete(TutorialMission.UnloadPallet);
        }

        // The delivery's food is in stock now, shelved or found its shelf full: the cafe has something to serve, which is all
        // that the tutorial waits for. Waiting for the whole delivery would keep a cafe with full shelves closed for good.
        if (delivery.Items.Any(item => item.Kind == PartKind.Food))
            cafe.Tutorial.Complete(TutorialMission.StockFood);

        if (left.Count == 0)
            buttonExitPallet();
        else
            popups.StorageFull();

        stations.attEquipTable();
        app.Saver.saveGame();
    }

    void buttonExitPallet() => panels.Close(view);
}
