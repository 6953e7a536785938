namespace TovikCafe.Online.Tests;

static class Records
{
    /// <summary>A record with noise in every array. It is no playable cafe.</summary>
    public static Player Filled(Player? player = null)
    {
        player ??= new Player();
        var random = new Random(5);
        string?[] texts = [null, "", null, null, "ação", new string('7', 300)];
        foreach (var member in SaveSection.AllOf(player).SelectMany(section => section.Members))
        {
            random.NextBytes(member.Flat<byte>());
            foreach (ref var number in member.Flat<int>())
                number = random.Next(int.MinValue, int.MaxValue);
            for (var i = 0; i < member.Flat<string?>().Length; i++)
                member.Flat<string?>()[i] = texts[i % texts.Length];
        }

        return player;
    }

    public static void AssertSame(Player expected, Player actual)
    {
        Assert.Equal(PlayerBasic.Of(expected), PlayerBasic.Of(actual));
        Assert.All(SaveSection.AllOf(expected).Zip(SaveSection.AllOf(actual)), pair => Assert.True(pair.First.SameAs(pair.Second), $"{pair.First.Id} differs"));
    }
}
