namespace TovikCafe.Customers;

/// <summary>Carries a drink or a dish across the floor, to a customer or to the bin.</summary>
sealed class FoodService(
    Crowd crowd, Bubbles bubbles, Fridge fridge, Microwave microwave, Stations stations, Cafe cafe,
    Input input, Drag drag, FloorCamera camera, Panels panels, Sounds sounds, ISaver saver)
{
    /// <summary>What is being carried.</summary>
    FoodId byteSelectFood;

    /// <summary>Where it came from.</summary>
    Panel Source => byteSelectFood.IsDrink() ? fridge.Panel : microwave.Panel;

    public void PickUp(FoodId food)
    {
        byteSelectFood = food;
        drag.Begin(food.Item().Sprite);
    }

    public void attClicksFood(float elapsed)
    {
        if (!drag.IsHeld)
            return;

        if (drag.Follow(elapsed))
            Source.Visible = false;
        if (input.IsDown)
            return;

        drag.End();
        var target = FloorPlan.FoodDropAt(camera.ToFloor(drag.Point));
        if (target.Spot == FloorSpot.Station)
            foodSetPlayer(target.Index);
        else if (target.Spot == FloorSpot.Trash)
            ThrowAway();
        else
            GiveBack(FoodRefusals.Missed);
    }

    /// <summary>Serves whoever sits at the station, if they asked for anything; otherwise it goes back.</summary>
    void foodSetPlayer(int option)
    {
        if (stations[option].State.Customer is not { } slot || !crowd.byteClient[slot].Request.IsFood())
        {
            GiveBack(FoodRefusals.At(option, stations[option], crowd, byteSelectFood));
            return;
        }

        var customer = crowd.byteClient[slot];
        var right = customer.Request == CustomerRequests.For(byteSelectFood);
        var (result, points) = byteSelectFood.IsDrink() ? Visit.Drink(right, cold: stations.boolEnergy) : Visit.Dish(right, microwave.byteQualityMicroondas);
        customer.Request = result;
        customer.Satisfaction += points;
        bubbles.Hide(customer);

        UseUp(byteSelectFood.IsDrink() ? SoundName.Can : SoundName.Snack);
        cafe.Tutorial.Complete(TutorialMission.ServeCustomer);
        cafe.Missions.Count(MissionCounter.FoodServed);
        saver.saveGame();
    }

    /// <summary>Shows the panel that the food came from again, saying why it is back.</summary>
    void GiveBack(string reason)
    {
        if (byteSelectFood.IsDrink())
            fridge.GiveBack(reason);
        else
            microwave.GiveBack(reason);
    }

    void ThrowAway() => UseUp(SoundName.Trash);

    void UseUp(string sound)
    {
        sounds.funcSound(sound);
        if (byteSelectFood.IsDrink())
            fridge.Remove(byteSelectFood);
        else
            microwave.Empty();
        panels.clickDelay();
    }
}
