namespace TovikCafe.Floor;

/// <summary>Turns real seconds into game minutes. Its events are declared in the order in which a tick raises them.</summary>
public sealed class GameClock(Cafe cafe, Progress progress, OpenSign sign, Dice dice)
{
    const int MinutesPerDay = 1440;
    const int JobRollMinutes = 200;
    const int CustomerRollMinutes = 20;

    static readonly DateOnly FirstDay = new(2000, 1, 1);

    readonly Player player = cafe.Player;
    Interval timeGame = new(seconds: 1);
    int timeEmail = JobRollMinutes;
    int countNewPlayer = CustomerRollMinutes;

    // The band of the previous tick, which is the one that the rolls use.
    HourBand byteConcenterPlayers = HourBand.Night;

    /// <summary>With false every 200 minutes; with true at midnight, after the rolls.</summary>
    public event Action<bool>? AuctionStep;

    /// <summary>Every 200 minutes, whether or not a job is then offered.</summary>
    public event Action? JobRollDue;

    public event Action? JobOffered;

    public event Action? CustomerArrives;

    /// <summary>Every minute, with the time and the day already advanced.</summary>
    public event Action? MinutePassed;

    /// <summary>Every minute in which the crypto market is open.</summary>
    public event Action? MarketMinute;

    /// <summary>The clock text, and perhaps <see cref="IsMarketOpen"/>, have changed.</summary>
    public event Action? Ticked;

    public bool IsMarketOpen => byteConcenterPlayers == HourBand.Midday;

    /// <summary>The time and, on a second line, the date.</summary>
    public string getDayGame()
    {
        var date = FirstDay.AddDays(Math.Clamp(player.day, 0, DateOnly.MaxValue.DayNumber - FirstDay.DayNumber));
        return $"{player.time / 60:00}:{player.time % 60:00}\n{date:dd'/'MM'/'yyyy}";
    }

    /// <summary>Gives a display the clock text, now and at every tick.</summary>
    public void Display(Action<string> show)
    {
        show(getDayGame());
        Ticked += () => show(getDayGame());
    }

    public void attTime(float elapsed)
    {
        if (!timeGame.Passed(elapsed))
            return;

        player.time++;
        if (--timeEmail <= 0)
            RollJobOffer();
        if (--countNewPlayer <= 0)
            RollCustomer();
        if (player.time >= MinutesPerDay)
        {
            (player.time, player.day) = (0, Numbers.Add(player.day, 1));
            AuctionStep?.Invoke(true);
        }

        MinutePassed?.Invoke();
        byteConcenterPlayers = HourBand.At(player.time);
        if (IsMarketOpen)
            MarketMinute?.Invoke();
        Ticked?.Invoke();
    }

    void RollJobOffer()
    {
        timeEmail = JobRollMinutes;
        AuctionStep?.Invoke(false);
        JobRollDue?.Invoke();
        if (dice.OneIn(byteConcenterPlayers.JobOdds) && cafe.Tutorial.IsDone(TutorialMission.AcceptJob))
            JobOffered?.Invoke();
    }

    void RollCustomer()
    {
        countNewPlayer = CustomerRollMinutes;
        if (cafe.Tutorial.AwaitsFirstCustomer)
            sign.Open();
        if (sign.boolOpenClose && dice.OneIn(byteConcenterPlayers.CustomerOdds(progress.StarAverage)) && cafe.Tutorial.IsDone(TutorialMission.StockFood))
            CustomerArrives?.Invoke();
    }
}
