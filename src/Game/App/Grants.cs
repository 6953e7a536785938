namespace TovikCafe.App;

/// <summary>Where the application hands the game scene what an advert or a purchase has earned.</summary>
public sealed class Grants
{
    public event Action? PalletHours;

    /// <summary>0 is the advert's coins; 1 to 8 are the store's products.</summary>
    public event Action<int>? ShopGoods;

    public event Action? CustomerResult;

    public void returnRewardPallet() => PalletHours?.Invoke();

    public void returnBuyShop(int option) => ShopGoods?.Invoke(option);

    public void returnResultPlayer() => CustomerResult?.Invoke();
}
