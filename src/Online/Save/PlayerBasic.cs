namespace TovikCafe.Online;

/// <summary>The record's single values, which travel by name instead of in a section.</summary>
public readonly record struct PlayerBasic(int coin, string nick, byte avatar, int xp, int allStars, int countStarts, int shopBuy, int time, int day)
{
    public static PlayerBasic Of(Player p) => new(p.coin, p.nick, p.avatar, p.xp, p.allStars, p.countStarts, p.shopBuy, p.time, p.day);

    public void CopyTo(Player p) => (p.coin, p.nick, p.avatar, p.xp, p.allStars, p.countStarts, p.shopBuy, p.time, p.day) = this;
}
