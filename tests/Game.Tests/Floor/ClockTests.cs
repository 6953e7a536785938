/*
 * Tests the game clock: the date text, the order of events within a tick and who may come. Most
 * tests drive a separate GameClock by hand through Minutes, and its events and dice rolls are
 * written to one log, so the order in the log is the order in the tick. That clock shares the sign
 * of the rig's floor, so tapping the sign there opens or closes it for this clock too.
 */
namespace TovikCafe.Tests.Floor;

public class ClockTests
{
    readonly Cafe cafe = SampleCafe.Empty();
    readonly List<string> log = [];
    readonly GameRig rig = new();
    readonly GameClock clock;

    // A clock of its own, so that nothing acts on its events. Every roll is won, and logged by its odds.
    public ClockTests()
    {
        // Returning 0 wins the roll. With bounds up to 7 there are eight outcomes, logged as "1 in
        // 8".
        var dice = new LoadedDice((_, high) =>
        {
            log.Add($"1 in {high + 1}");
            return 0;
        });
        clock = new GameClock(cafe, new Progress(cafe.Player, rig.App), rig.Game.Floor.Sign, dice);
        clock.AuctionStep += isNewDay => log.Add(isNewDay ? "auction day" : "auction");
        clock.JobOffered += () => log.Add("job");
        clock.CustomerArrives += () => log.Add("customer");
        clock.MinutePassed += () => log.Add("meter");
        clock.MarketMinute += () => log.Add("market");
    }

    /// <summary>
    /// The odds are those of the minute before the tick: 599 still rolls 1 in 16 for a job although
    /// the text already says 10:00. At 1439 the day changes too, so a second auction step comes for
    /// the new day.
    /// </summary>
    [Theory]
    [InlineData(1439, "00:00\n01/02/2000", "auction, 1 in 8, job, 1 in 16, customer, auction day, meter")]
    [InlineData(599, "10:00\n31/01/2000", "auction, 1 in 16, job, 1 in 32, customer, meter, market")]
    [InlineData(899, "15:00\n31/01/2000", "auction, 1 in 2, job, 1 in 4, customer, meter")]
    public void A_tick_runs_in_order_and_rolls_by_the_band_it_began_in(int minute, string text, string steps)
    {
        cafe.CompleteTutorial();
        (cafe.Player.time, cafe.Player.day) = (minute - 199, 30);
        // The periodic steps count ticks since the clock was made, not the time of day. Starting
        // 199 minutes early puts the 200th tick, when they fall due together, on the minute under
        // test.
        Minutes(199);
        log.Clear();
        Minutes(1);

        Assert.Equal((text, steps), (clock.getDayGame(), string.Join(", ", log)));
    }

    [Theory]
    [InlineData(TutorialMission.UseProgram, true, 0, 0)]
    [InlineData(TutorialMission.AcceptJob, true, 1, 0)]
    [InlineData(TutorialMission.SeatCustomer, true, 1, 10)]
    [InlineData(TutorialMission.SeatCustomer, false, 1, 0)]
    // The cafe opens by itself until the first customer has been seated.
    [InlineData(TutorialMission.StockFood, false, 1, 10)]
    public void The_tutorial_and_the_sign_decide_who_comes(TutorialMission reached, bool isOpen, int jobs, int customers)
    {
        cafe.CompleteTutorial(through: reached);
        if (!isOpen)
            rig.TapFloor(FloorSpot.OpenSign);
        // In 200 ticks a job falls due once and a customer ten times, which is every 20 ticks; as
        // each roll is won, the counts show only what the tutorial and sign allow.
        Minutes(200);

        Assert.Equal((jobs, customers), (log.Count(step => step == "job"), log.Count(step => step == "customer")));
        Assert.Contains(isOpen || customers > 0 ? "Game/Background/onPlace" : "Game/Background/offPlace", rig.Pictures);
    }

    /// <summary>
    /// 75 seconds reach 01:15, and the single frame of 2.5 seconds adds one minute only.
    /// </summary>
    [Fact]
    public void A_second_is_a_minute_and_a_long_frame_is_no_more()
    {
        rig.Wait(75);
        rig.Step(2.5f);

        Assert.Equal("01:16\n01/01/2000", rig.Game.Floor.Clock.getDayGame());
    }

    /// <summary>
    /// Advances in single ticks of one second, so that no minute or event is skipped on the way.
    /// </summary>
    void Minutes(int count)
    {
        for (var minute = 0; minute < count; minute++)
            clock.attTime(1);
    }
}
