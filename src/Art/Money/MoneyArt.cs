namespace TovikCafe.Art.Money;

/// <summary>The pictures of everything that earns or costs coins.</summary>
static class MoneyArt
{
    public static void Register(Studio studio)
    {
        NoteMarks.Register(studio);
        MailPictures.Register(studio);
        CryptoCoins.Register(studio);
        AuctionPictures.Register(studio);
        CoinPacks.Register(studio);
    }
}
