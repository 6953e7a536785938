namespace TovikCafe.Electricity;

/// <summary>Meters what the stations draw, bills it every week, and cuts the power when a bill stays unpaid.</summary>
public sealed class PowerCompany
{
    const float BaseLoad = 0.01f;
    const float PowerPerUnit = 1000;
    const int BillingDays = 7;

    readonly Cafe cafe;
    readonly Stations stations;
    readonly ISaver saver;

    /// <summary>What has been used but is not yet a whole unit.</summary>
    float floatEnergy;

    public PowerCompany(Cafe cafe, Stations stations, ISaver saver)
    {
        (this.cafe, this.stations, this.saver) = (cafe, stations, saver);
        cafe.Tutorial.Completed += step =>
        {
            // The tutorial goes on to teach paying a bill, so the first one is never for nothing.
            if (step == TutorialMission.CheckoutCustomer)
                cafe.Inbox.Bill(cafe.Meter.TakeReading(), atLeast: 1);
        };
    }

    /// <summary>Runs the meter for one game minute, and at midnight ages the inbox.</summary>
    public void attEnergy()
    {
        for (var index = 0; index < MachineIndex.Count; index++)
        {
            if (stations[index].State is not { IsOn: true } state)
                continue;
            floatEnergy += state.Power / PowerPerUnit;
            floatEnergy += state.ExtraPower / PowerPerUnit;
        }

        floatEnergy += BaseLoad;
        if (floatEnergy >= 1)
            (cafe.Meter.Units, floatEnergy) = (Numbers.Add(cafe.Meter.Units, Numbers.Round(floatEnergy)), 0);

        if (cafe.Player.time == 0)
            PassMidnight();
    }

    /// <summary>Cuts the power if a bill is overdue. Whoever was seated at a running station loses it.</summary>
    public void attEnergyOn()
    {
        if (!cafe.Inbox.CutsPower)
            return;

        stations.boolEnergy = false;
        foreach (var station in stations.All.Where(station => station.State.IsOn))
        {
            station.State.Customer = null;
            stations.SwitchOff(station);
        }
    }

    void PassMidnight()
    {
        cafe.Inbox.PassMidnight();
        attEnergyOn();
        if (++cafe.Meter.Days >= BillingDays)
        {
            cafe.Inbox.Bill(cafe.Meter.TakeReading());
            cafe.Meter.Days = 0;
        }

        saver.saveGame();
    }
}
