/*
 * Follows customers through a visit: entrance, queue, seat, requests, cashier and exit. Some tests
 * play it through the screen, while others use CustomerRig to drop a customer at the stage in
 * question and then let time run. An hour of a visit is 60 seconds of play. The link between
 * station and customer runs through many of these tests, since a seat must be given back exactly
 * when its own customer leaves it.
 */
namespace TovikCafe.Tests.Customers;

public class VisitTests
{
    [Fact]
    public void With_the_mouse_the_owner_seats_customers_serves_a_drink_and_a_dish_and_collects()
    {
        var rig = CustomerRig.Closed([0, 9], cafe => cafe.Food[FoodId.Cola] = 2);
        rig.LetIn();
        var thirsty = rig.SeatCustomer(station: 0);
        // Read before the visit ends, because the bill depends on it and customers choose their
        // own hours.
        var hours = thirsty.HoursAsked;
        rig.WaitUntil(() => rig.ShowsIcon("canCola"));
        rig.Serve(FoodId.Cola, station: 0);
        Assert.Equal((CustomerRequest.RightDrinkCold, 1), (thirsty.Request, rig.Cafe.Food[FoodId.Cola]));
        Assert.False(rig.ShowsIcon("canCola"));

        rig.OpenCheckout();
        rig.Click("RECEBER");
        // With 2 hours the player has 5000 + 200 = 5200 coins and 200 / 3 = 66 xp, as integer
        // division drops the rest.
        Assert.Equal((5000 + 100 * hours, 100 * hours / 3, 5, 1), (rig.Player.coin, rig.Player.xp, rig.Player.allStars, rig.Player.countStarts));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.ServeCustomer) && rig.Cafe.Tutorial.IsDone(TutorialMission.CheckoutCustomer));
        Assert.Equal(1, rig.Player.boolMissionsBasic[(int)BasicMission.Serve1]);
        Assert.Equal(1, rig.Player.boolMissionsBasic[(int)BasicMission.Customers1]);
        // The next customer goes into the same slot 0, so the first has to be gone before that.
        rig.WaitUntil(() => !thirsty.IsPresent);

        var hungry = rig.PutAtStation(9, hours: 2);
        (rig.Cafe.Food[FoodId.Egg], hungry.Request) = (1, CustomerRequests.For(FoodId.Egg));
        // Serving a dish covers cooking as well: the request becomes a well heated dish and the
        // only egg is used up.
        rig.Serve(FoodId.Egg, station: 9);
        Assert.Equal((CustomerRequest.RightDishWellHeated, 0), (hungry.Request, rig.Cafe.Food[FoodId.Egg]));
        Assert.Equal(["can", "snack"], rig.Heard.Where(sound => sound is "can" or "snack"));
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    [Fact]
    public void A_customer_reaches_each_of_the_seats_faces_the_machine_and_leaves_again()
    {
        int[] all = [.. Enumerable.Range(0, MachineIndex.FloorPlaces)];
        // With the checkout mission done, customers get past the cashier without the test pressing
        // RECEBER.
        var rig = CustomerRig.Closed([], cafe => cafe.CompleteTutorial(through: TutorialMission.CheckoutCustomer));
        foreach (var station in all)
        {
            // Slot and station share a number, so each seat is tried by a different slot, starting
            // from the head of the queue.
            var customer = rig.Put(station, CustomerWaypoint.Queue, FloorPlan.Queue[0], station);
            rig.WaitUntil(() => customer.IsSeated);
            Assert.InRange(Vector2.Distance(customer.Position, FloorPlan.Seat(station)), 0, 0.1f);

            // The station is off, so the customer soon gets up; the next check is at most five seconds away.
            rig.WaitUntil(() => !customer.IsSeated || rig.Pictures.Contains(StandingFrame(station)), atMostSeconds: 0.2f);
            rig.WaitUntil(() => !customer.IsPresent);
            Assert.Null(rig.Game.Stations[station].State.Customer);
        }

        // One completed checkout for each seat, though the stations were off and the visits cut
        // short.
        Assert.Equal(all.Length, rig.Player.countStarts);

        // The folder number is the slot plus one. Tables use frame 0, arcades facing right 9 and
        // the other arcades 27, so table 3 gives "Game/Perso/personagem4/0".
        static string StandingFrame(int station) =>
            $"Game/Perso/personagem{station + 1}/{(!MachineIndex.IsArcade(station) ? 0 : FloorPlan.FacesRight(station) ? 9 : 27)}";
    }

    [Fact]
    public void A_walk_cycles_through_eight_frames_at_three_units_a_second()
    {
        var rig = CustomerRig.Closed([]);
        var customer = rig.LetIn();
        rig.Wait(0.2f);
        var start = customer.Position.X;
        List<string> frames = [];
        // The wait sits in the loop's increment, so it also follows the tenth sample. That makes
        // one full second between start and the final position, hence the 3 units.
        for (var tenth = 0; tenth < 10; tenth++, rig.Wait(0.1f))
            frames.Add(Path.GetFileName(rig.Pictures.Single(path => path.StartsWith("Game/Perso/"))));

        // Frames 10 to 17 have two digits each, so sorting them as text gives the order of the
        // numbers.
        Assert.Equal(Enumerable.Range(10, 8).Select(frame => $"{frame}"), frames.Distinct().Order());
        Assert.Equal(3, start - customer.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_head_of_the_queue_gives_up_after_two_minutes_and_the_next_moves_up()
    {
        var rig = CustomerRig.Closed([0]);
        var first = rig.Put(0, CustomerWaypoint.Queue, FloorPlan.Queue[0]);
        var second = rig.Put(1, CustomerWaypoint.Queue + 1, FloorPlan.Queue[1]);
        rig.AwaitCustomer();
        Assert.True(rig.Sees($"{first.HoursAsked}h"));

        rig.Wait(119);
        Assert.Equal(CustomerWaypoint.Queue, first.Waypoint);
        // 119 + 2.1 seconds is just past the two minutes, and leaves the second customer time to
        // take the first place.
        rig.Wait(2.1f);
        Assert.Equal((CustomerWaypoint.Leaving, CustomerWaypoint.Queue), (first.Waypoint, second.Waypoint));
        Assert.True(rig.ShowsIcon("timeIcon"));
    }

    /// <summary>
    /// Asked 2 and typed 3 still gives 120 seconds but costs satisfaction. Asked 0 means no wish,
    /// so the 3 hours typed count and give 180 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 10, 120)]
    [InlineData(2, 3, 1, 120)]
    [InlineData(0, 3, 10, 180)]
    public void The_visit_lasts_the_hours_asked_or_else_those_typed(int asked, int typed, int satisfaction, int seconds)
    {
        var rig = CustomerRig.Closed([7]);
        var customer = rig.Put(0, CustomerWaypoint.Queue, FloorPlan.Queue[0], station: 7, hours: typed);
        // Set after Put, because entering comes first there, and before the customer reaches the
        // seat, where the timer is read.
        customer.HoursAsked = asked;
        rig.WaitUntil(() => customer.IsSeated);
        Assert.Equal((satisfaction, seconds), (customer.Satisfaction, customer.Timer));
    }

    /// <summary>
    /// Satisfaction starts at 17 in each case: a station that is off takes 7, missing controls
    /// leave it alone, and nothing to do adds 10.
    /// </summary>
    [Theory]
    [InlineData(0, CustomerRequest.StationOff, "pcIcon", 10)]
    [InlineData(0, CustomerRequest.NoMouseKeyboard, "mouseIcon", 17)]
    [InlineData(20, CustomerRequest.NoController, "controlIcon", 17)]
    [InlineData(9, CustomerRequest.NothingToDo, "gameIcon", 27)]
    public void A_station_that_is_no_good_sends_its_customer_to_the_cashier(int index, CustomerRequest complaint, string icon, int satisfaction)
    {
        var rig = CustomerRig.Closed([index]);
        var station = rig.Game.Stations[index];
        var customer = rig.PutAtStation(index);
        customer.Satisfaction = 17;
        if (complaint == CustomerRequest.StationOff)
            rig.Game.Stations.SwitchOff(station);
        if (complaint is CustomerRequest.NoMouseKeyboard or CustomerRequest.NoController)
            station.Machine.Take(MachineSlot.Keyboard);
        // For the controller case one part is missing and the other is present but worn to 0, so a
        // worn part counts like an absent one.
        if (complaint == CustomerRequest.NoController)
            station.Machine[MachineSlot.Mouse] = station.Machine[MachineSlot.Mouse] with { Condition = 0 };
        // The games are removed in every case, yet only station 9 complains about it: power and
        // controls are judged before games.
        station.Machine.Games.Clear();

        rig.Wait(5);
        Assert.Equal((complaint, satisfaction), (customer.Request, customer.Satisfaction));
        // The station number picks the cashier: 0 to 7 go to CashierA, from 8 on to CashierB.
        Assert.Equal(index < 8 ? CustomerWaypoint.CashierA : CustomerWaypoint.CashierB, customer.Waypoint);
        Assert.Null(station.State.Customer);
        Assert.True(rig.ShowsIcon(icon));
    }

    [Fact]
    public void Someone_who_lost_the_station_in_a_power_cut_complains_and_leaves_it_to_its_next_customer()
    {
        var rig = CustomerRig.Closed([1]);
        var state = rig.Game.Stations[1].State;
        var ousted = rig.PutAtStation(1, slot: 5);

        // The cut frees the station, and it is running again before the cashier has had room for everyone.
        state.Customer = null;
        // Station 1 now names slot 6 while slot 5 still sits there. When slot 5 gets up it must
        // not clear the station, which it no longer owns.
        var next = rig.PutAtStation(1, hours: 2, slot: 6);
        rig.WaitUntil(() => !ousted.IsSeated);
        Assert.Equal((CustomerRequest.StationOff, next.Index), (ousted.Request, state.Customer));
    }

    [Fact]
    public void A_customer_plays_posts_a_high_score_excuses_an_empty_fridge_and_leaves_the_desktop_clear()
    {
        // Rolls are picked out by their bounds: (1, 4) gives 3 and (1, 50) gives 7, which become
        // the HighScore(3, 7) below. Null leaves a roll unforced.
        var rig = CustomerRig.Closed([0], dice: new LoadedDice((low, high) => (low, high) switch { (0, 499) => 0, (1, 4) => 3, (1, 50) => 7, _ => null }));
        var state = rig.Game.Stations[0].State;
        var customer = rig.PutAtStation(0);
        // The limit stays under the 60 seconds of a one-hour visit, so the score has to be posted
        // while the customer is still seated.
        rig.WaitUntil(() => rig.Cafe.HighScores.Record(ProgramId.Snake) > 0, atMostSeconds: 55);
        Assert.Equal((ProgramId.Snake, ProgramMode.InUse), (state.Program, state.ProgramMode));
        Assert.Equal(new HighScore(3, 7), rig.Cafe.HighScores[ProgramId.Snake, 0]);

        rig.WaitUntil(() => !customer.IsSeated);
        Assert.Equal((CustomerRequest.NoFood, 10 + 15 + 10 + 20, 60), (customer.Request, customer.Satisfaction, customer.SeatedSeconds));
        // Getting up must close the game and also take its tag away, or the next customer would
        // find it open.
        Assert.Equal(ProgramId.Desktop, state.Program);
        Assert.DoesNotContain(ProgramId.Snake, state.Tags);
    }

    [Fact]
    public void Until_a_first_customer_is_seated_the_cafe_opens_and_each_who_leaves_is_replaced()
    {
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.BuyFood));
        // Closes the sign first, so that the opening seen below can only come from completing the
        // mission.
        rig.TapFloor(FloorSpot.OpenSign);
        Assert.Empty(rig.Crowd().Present);
        rig.Game.Cafe.Tutorial.Complete(TutorialMission.StockFood);
        Assert.True(rig.Game.Floor.Sign.boolOpenClose);
        Assert.Single(rig.Crowd().Present);

        // The customer inside must come through a restart, and no second one may be added to them.
        rig.Restart();
        var customer = Assert.Single(rig.Crowd().Present);
        rig.Step();
        customer.LeavePaid();
        // The sign is tapped after the customer has gone, and a replacement still has to come in
        // within five seconds.
        rig.TapFloor(FloorSpot.OpenSign);
        rig.WaitUntil(() => rig.Crowd().AnyoneAt(CustomerWaypoint.Entrance), atMostSeconds: 5);
    }
}
