/*
 * Runs every customer slot once a frame: a one-second interval drives the countdowns, while
 * walking uses the raw elapsed time. When a countdown reaches zero, Decisions picks the next
 * waypoint; Walk follows the route there, and Arrive sets the countdown that leads to the next
 * decision. Seated customers are also checked by SeatedCheck on every fifth tick. A customer who
 * walks out past the edge of the pavement is removed from the slot.
 */
namespace TovikCafe.Customers;

/// <summary>Lets customers in, counts down to their decisions and walks them until they are gone.</summary>
sealed class CustomerLoop(Crowd crowd, Perso perso, Decisions decisions, SeatedCheck seatedCheck, Arrivals arrivals, Dice dice)
{
    const int TicksPerCheck = 5;

    Interval floatTimePlayers = new(seconds: 1);
    /// <summary>
    /// Ticks left until the seated check: 5 goes to 4, 3, 2, 1, and the check runs on the tick that
    /// makes it 0.
    /// </summary>
    int timePlayersPc = TicksPerCheck;

    public void attPlayers(float elapsed)
    {
        var ticks = floatTimePlayers.Passed(elapsed);
        if (ticks)
            timePlayersPc--;

        foreach (var customer in crowd.byteClient)
        {
            // A Timer of 0 means that no decision is pending, so it must not be counted down below
            // zero.
            if (ticks && customer.Timer != 0)
                Tick(customer);
            if (customer.Walking)
                Walk(customer, elapsed);
        }

        // Reset only after the loop, so that each seated customer ticked in this frame still sees
        // the 0.
        if (timePlayersPc == 0)
            timePlayersPc = TicksPerCheck;
        perso.Animate(elapsed);
    }

    void Tick(CustomerSlot customer)
    {
        customer.Timer--;
        if (customer.IsSeated)
        {
            customer.SeatedSeconds++;
            if (timePlayersPc == 0)
                seatedCheck.Run(customer);
        }
        else if (customer is { Timer: > 0, Walking: false } && !customer.Waypoint.IsQueue() && dice.OneIn(3))
        {
            LookAround(customer);
        }

        // Tested last, after the seated check has had its turn with this customer.
        if (customer.Timer == 0)
            decisions.Decide(customer);
    }

    void LookAround(CustomerSlot customer)
    {
        // Picks the axis across the current heading, so the customer always turns: from Left to Up
        // or Down, from Up to Left or Right.
        var (first, second) = perso.getPerso(customer).Heading is Heading.Left or Heading.Right ? (Heading.Up, Heading.Down) : (Heading.Left, Heading.Right);
        perso.setPerso(customer, new PersoAnim(dice.OneIn(2) ? first : second));
    }

    void Walk(CustomerSlot customer, float elapsed)
    {
        // A spawned customer is only placed and turned in this frame; the walk to the entrance
        // starts with the next call.
        if (customer.Waypoint == CustomerWaypoint.Spawn)
        {
            customer.Position = FloorPlan.Spawn;
            customer.GoTo(CustomerWaypoint.Entrance);
            perso.setPerso(customer, new PersoAnim(Heading.Left, Walks: true));
            return;
        }

        if (Routes.Next(customer.Waypoint, customer.Position) is not { } stride)
        {
            Arrive(customer);
            return;
        }

        perso.setPerso(customer, new PersoAnim(stride.Heading, Walks: true));
        customer.Position = stride.From(customer.Position, Routes.Speed * elapsed);
        // FigureView fades the picture against the same GoneX, reaching zero opacity there.
        if (customer.Waypoint == CustomerWaypoint.Leaving && customer.Position.X > FloorPlan.GoneX)
        {
            customer.Remove();
            arrivals.KeepTutorialSupplied();
        }
    }

    void Arrive(CustomerSlot customer)
    {
        var stop = customer.Waypoint;
        perso.Stand(customer);
        if (stop.IsSeat())
        {
            customer.SitDown();
            return;
        }

        // Must follow Stand, as it replaces the animation set there. The first place in the queue
        // keeps the plain stand.
        if (stop.IsQueue() && stop != CustomerWaypoint.Queue)
            perso.setPerso(customer, new PersoAnim(Heading.Right));
        customer.Walking = false;
        // A Timer of 1 brings the decision on the next tick. Only browsing, and the entrance for
        // someone with no station, hold a customer longer.
        customer.Timer =
            stop.IsBrowseTop() || stop.IsBrowseBottom() ? dice.Between(20, 59)
            : stop == CustomerWaypoint.Entrance && !customer.IsBound ? dice.Between(1, 9)
            : 1;
    }
}
