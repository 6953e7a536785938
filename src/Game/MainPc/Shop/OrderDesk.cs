namespace TovikCafe.MainPc;

/// <summary>The shop's checkout: takes the coins, sends the goods and counts the purchase.</summary>
sealed class OrderDesk(Cafe cafe, Progress progress, Panels panels, Popups popups, ISaver saver)
{
    /// <summary>The tutorial's first purchases, each with the kind that completes it.</summary>
    static readonly (TutorialMission Step, PartKind Kind)[] Lessons =
        [(TutorialMission.BuyScreen, PartKind.Screen), (TutorialMission.BuyApp, PartKind.App), (TutorialMission.BuyGame, PartKind.Game)];

    /// <summary>A player who is still learning to shop never waits for a delivery.</summary>
    bool DeliversAtOnce => !cafe.Tutorial.IsDone(TutorialMission.FirstPurchase) || Lessons.Any(lesson => !cafe.Tutorial.IsDone(lesson.Step));

    /// <summary>Empties the cart onto the pallet. An order that is refused leaves everything as it was.</summary>
    public void Place(Cart cart)
    {
        if (cart.Items.Count == 0)
            return;

        if (progress.Coins < cart.Total)
            popups.CannotAfford();
        else if (!cafe.Deliveries.TryAdd(new PalletDelivery(DeliversAtOnce ? 0 : cart.Delivery.Hours, [.. cart.Items.Select(PalletItem.Of)])))
            popups.PalletFull();
        else
            Settle(cart);
    }

    void Settle(Cart cart)
    {
        progress.AddCoins(-cart.Total);
        panels.Hide(PanelKind.MainPc);
        Count(cart.Items);
        cart.Clear();
        saver.saveGame();
        popups.Purchased();
    }

    void Count(IReadOnlyList<CatalogItem> bought)
    {
        foreach (var food in bought.Where(item => item.Kind == PartKind.Food))
            cafe.Missions.Count(Foods.OfModel(food.Model).IsDrink() ? MissionCounter.DrinkBought : MissionCounter.DishBought);

        cafe.Tutorial.Complete(TutorialMission.FirstPurchase);
        foreach (var (step, kind) in Lessons.Append((TutorialMission.BuyFood, PartKind.Food)))
        {
            if (bought.Any(item => item.Kind == kind))
                cafe.Tutorial.Complete(step);
        }
    }
}
