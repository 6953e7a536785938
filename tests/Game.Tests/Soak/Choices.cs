namespace TovikCafe.Tests.Soak;

static class Choices
{
    public static T Weighted<T>(this Dice dice, params (T Choice, float Weight)[] choices)
    {
        var left = dice.Between(0f, choices.Sum(choice => choice.Weight));
        return choices.SkipLast(1).FirstOrDefault(choice => (left -= choice.Weight) < 0, choices[^1]).Choice;
    }

    /// <summary>A floor place: mostly one that is bought, and of those the first few, so that what is begun at one gets finished.</summary>
    public static int Station(this Dice dice, Game game) => dice.Weighted([.. game.Stations.All.Take(MachineIndex.FloorPlaces)
        .Select(station => (station.Index, (station.Machine.IsBought ? 20f : 1) * (MachineIndex.Number(station.Index) <= 3 ? 10 : 1)))]);
}
