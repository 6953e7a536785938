namespace TovikCafe.Customers;

/// <summary>Brings new customers to the door, one at a time.</summary>
sealed class Arrivals(Crowd crowd, Bubbles bubbles, Tutorial tutorial, OpenSign sign, Dice dice)
{
    const int Draws = 50;

    /// <summary>Sends in someone at random, unless the entrance is taken or no free slot turns up.</summary>
    public void funcNewPlayer()
    {
        var drawn = Enumerable.Range(0, Draws).Select(_ => dice.Pick(crowd.byteClient)).FirstOrDefault(slot => !slot.IsPresent);
        if (drawn is null || crowd.AnyoneAt(CustomerWaypoint.Entrance))
            return;

        bubbles.Hide(drawn);
        drawn.Enter();
    }

    /// <summary>While the player has yet to seat anyone, there is always someone to practise on.</summary>
    public void KeepTutorialSupplied()
    {
        if (tutorial.AwaitsFirstCustomer)
            OpenWithCustomer();
    }

    /// <summary>The cafe opens for business once there is something to serve.</summary>
    public void OnTutorialStep(TutorialMission completed)
    {
        if (completed == TutorialMission.StockFood)
            OpenWithCustomer();
    }

    void OpenWithCustomer()
    {
        sign.Open();
        funcNewPlayer();
    }
}
