/*
 * Credits the option's coins, adds what a level pack brings on top, and saves once at the end so
 * that the whole grant is stored together. Machines go through GiveMachines, which unloads what it
 * can and sends the rest to the pallet.
 */
namespace TovikCafe.MainPc;

/// <summary>Hands over what a watched advert or a verified purchase has earned.</summary>
sealed class ShopGoods(Cafe cafe, Progress progress, Stations stations, Popups popups, ISaver saver)
{
    const int AdvancedPackXp = 400_000;

    public void returnBuyShop(BuyShopOption option)
    {
        progress.AddCoins(option.Coins());
        switch (option)
        {
            case BuyShopOption.PackBeginner:
                foreach (var food in Foods.All)
                    cafe.Food[food] = FoodStock.Shelf;
                GiveMachines(prebuilt: 1);
                break;
            case BuyShopOption.PackIntermediate:
                foreach (var coin in cafe.Crypto)
                    coin.Add(1);
                GiveMachines(prebuilt: 3);
                break;
            case BuyShopOption.PackAdvanced:
                progress.addXp(AdvancedPackXp);
                GiveMachines(prebuilt: 5);
                break;
        }

        saver.saveGame();
    }

    /// <summary>The machines that fit in no drawer and on no bench wait on the pallet.</summary>
    void GiveMachines(int prebuilt)
    {
        // The filter itself unloads machines, so the spread into an array runs it exactly once; a
        // lazy sequence would unload again at each reading. If two fit, the array holds
        // LevelPack.Machines less two.
        PalletItem[] homeless = [.. Enumerable.Repeat(new PalletItem(PartKind.PrebuiltPc, prebuilt), LevelPack.Machines)
            .Where(machine => !cafe.TryUnload(machine))];
        if (homeless.Length > 0 && !cafe.Deliveries.TryAdd(new PalletDelivery(Hours: 0, homeless)))
            popups.StorageFull();
        stations.attEquipTable();
    }
}
