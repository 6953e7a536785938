/*
 * Decides what a seated customer does at one check: complain, open or go on with a program, or ask
 * for food. Run is the way in. A station that is off or no longer the customer's ends the check at
 * once; after that, faulty controls come before playing, and playing before hunger. The outcome is
 * kept in the customer's Request and Satisfaction, the station's state and the high scores. A
 * complaint also tries to send the customer to the cashier through TryLeaveForCashier, which other
 * code can call without one.
 */
namespace TovikCafe.Customers;

/// <summary>A customer at a station: tries it out, plays, gets hungry, and in the end gets up.</summary>
sealed class SeatedCheck(Crowd crowd, Bubbles bubbles, Stations stations, Cafe cafe, Progress progress, ISaver saver, Dice dice)
{
    const int OneStar = Visit.PointsPerStar;
    const int LastCheckSeconds = 4;
    const int SecondsToBeServed = 21;
    const int ChecksPerCraving = 100;
    const int ChecksPerHighScore = 500;

    public void Run(CustomerSlot customer)
    {
        var station = stations[customer.Station];
        if (!station.State.IsOn || !Holds(customer, station))
        {
            // Set and not added, so whatever was earned is lost, but only once the customer really
            // leaves. While the cashier is taken the score stands, and the next check complains
            // again.
            if (Complain(customer, CustomerRequest.StationOff))
                customer.Satisfaction = OneStar;
            return;
        }

        // Comes before the checks below, because SumUp reads Request and a complaint can overwrite
        // it.
        if (customer.Timer <= LastCheckSeconds)
            SumUp(customer, station.Machine);

        if (Visit.ControlsComplaint(station.Machine) is { } complaint)
            Complain(customer, complaint);
        else if (TryPlay(customer, station))
            ThinkOfFood(customer);
        else
            Complain(customer, CustomerRequest.NothingToDo);
    }

    /// <summary>Frees the station and sets off, unless somebody is at its cashier.</summary>
    public bool TryLeaveForCashier(CustomerSlot customer)
    {
        var cashier = Waypoints.CashierOf(customer.Station);
        // Nothing has been changed yet at this point, so a refused call can simply be repeated
        // later.
        if (crowd.AnyoneAt(cashier))
            return false;

        var station = stations[customer.Station];
        if (Holds(customer, station))
            Vacate(station);
        customer.GoTo(cashier);
        return true;
    }

    /// <summary>A power cut takes the station from its customer, and it may be somebody else's before they have got up.</summary>
    static bool Holds(CustomerSlot customer, Station station) => station.State.Customer == customer.Index;

    void Vacate(Station station)
    {
        station.State.Customer = null;
        station.State.ClearTags();
        stations.alterProgramTable(station, ProgramId.Desktop, ProgramMode.Opened);
    }

    /// <summary>Says what is wrong, and answers whether the customer could also walk off over it.</summary>
    bool Complain(CustomerSlot customer, CustomerRequest complaint)
    {
        // The bubble shows even when the cashier is taken. Request changes only on leaving, so a
        // customer who can't go yet keeps an earlier order.
        bubbles.setDialogPlayer(customer, BubbleIcon.Of(complaint));
        if (!TryLeaveForCashier(customer))
            return false;

        customer.Request = complaint;
        return true;
    }

    void SumUp(CustomerSlot customer, MachineRecord machine)
    {
        bubbles.Hide(customer);
        // A customer with no request outstanding gets a second star on top of the one that is
        // added regardless.
        var wantedNothing = customer.Request == CustomerRequest.None;
        customer.Satisfaction += Visit.EquipmentBonus(machine, progress.returnXp()) + OneStar + (wantedNothing ? OneStar : 0);
    }

    bool TryPlay(CustomerSlot customer, Station station)
    {
        var state = station.State;
        if (!state.Program.HasWindow())
            return TryOpenProgram(customer, station);

        // Opened is left as it is here and still counts as playing; only Ready moves on to InUse.
        // The range test relies on ProgramId keeping the games with high scores together, from
        // Snake to Run.
        if (state.ProgramMode == ProgramMode.Ready)
            stations.alterProgramTable(station, state.Program, ProgramMode.InUse);
        else if (state.ProgramMode == ProgramMode.InUse && dice.OneIn(ChecksPerHighScore) && state.Program is >= ProgramId.Snake and <= ProgramId.Run)
            PostHighScore(state.Program);
        return true;
    }

    bool TryOpenProgram(CustomerSlot customer, Station station)
    {
        int[] apps = [.. station.Machine.Apps.Installed], games = [.. station.Machine.Games.Installed];
        // Added before the test for an empty machine, so having nothing to choose from is judged
        // too.
        customer.Satisfaction += Visit.ChoiceBonus(apps.Length, games.Length, progress.returnXp());
        if (apps is [] && games is [])
            return false;

        // With both kinds installed it is an even chance. With only one, that kind is taken, so
        // Pick is not handed an empty array.
        var opensApp = games is [] || (apps is not [] && dice.OneIn(2));
        var program = opensApp ? Programs.Of(PartKind.App, dice.Pick(apps)) : Programs.Of(PartKind.Game, dice.Pick(games));
        stations.alterProgramTable(station, program, ProgramMode.Opened);
        return true;
    }

    void PostHighScore(ProgramId game)
    {
        // Builds on the score at a random place in the game's table, so new scores stay close to
        // those already there.
        var score = Numbers.Add(cafe.HighScores[game, dice.Below(HighScores.Places)].Score, dice.Between(1, 4));
        cafe.HighScores.Insert(game, score, holder: dice.Between(1, CustomerNames.Count));
        saver.saveGame();
    }

    void ThinkOfFood(CustomerSlot customer)
    {
        if (customer.Request != CustomerRequest.None)
            return;

        // Until the player has served anyone, everybody is hungry.
        var isHungry = dice.OneIn(ChecksPerCraving) || !cafe.Tutorial.IsDone(TutorialMission.ServeCustomer);
        // A Timer of 20 is too late to ask for food; 21 is still enough.
        if (!isHungry || customer.Timer < SecondsToBeServed)
            return;

        FoodId[] stocked = [.. Foods.All.Where(food => cafe.Food[food] > 0)];
        if (stocked is [])
        {
            // No bubble is shown for this. While the request stands, it keeps later checks from
            // looking for food again and forgoes the second star in SumUp.
            customer.Request = CustomerRequest.NoFood;
            customer.Satisfaction += Visit.NoFoodAllowance(progress.returnXp());
            return;
        }

        customer.Request = CustomerRequests.For(dice.Pick(stocked));
        bubbles.setDialogPlayer(customer, BubbleIcon.Of(customer.Request));
    }
}
