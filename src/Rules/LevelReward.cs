/*
 * Looks up what a player earns on reaching a level, in a fixed table with one row for each level.
 * The rows are built once, from parts in new condition, and shared by later lookups.
 */
using static TovikCafe.Rules.PartKind;

namespace TovikCafe.Rules;

/// <summary>The two parts and the coins that reaching a level earns.</summary>
public sealed record LevelReward(IReadOnlyList<Part> Parts, int Coins)
{
    /// <summary>
    /// Its part list is empty, so a caller must not count on finding two parts.
    /// </summary>
    static readonly LevelReward Nothing = new([], 0);

    /// <summary>
    /// A row's position is its level less one, so inserting a row shifts the rewards of the levels
    /// after it.
    /// </summary>
    static readonly LevelReward[] FromLevelOne =
    [
        Row(Cabinet, 2, Memory, 2, 200),
        Row(Peripheral, 5, Motherboard, 2, 260),
        Row(Processor, 2, Cooler, 3, 400),
        Row(Hd, 2, Supply, 2, 550),
        Row(Peripheral, 7, Memory, 5, 800),
        Row(Peripheral, 9, Cooler, 5, 1000),
        Row(Hd, 3, VideoCard, 2, 1250),
        Row(Supply, 3, Cabinet, 4, 1400),
        Row(Peripheral, 13, Peripheral, 14, 1660),
        Row(Memory, 8, Motherboard, 4, 2050),
        Row(Peripheral, 17, Cabinet, 5, 2250),
        Row(Supply, 4, Peripheral, 18, 2450),
        Row(Screen, 3, Memory, 10, 2600),
        Row(Motherboard, 5, Processor, 5, 2820),
        Row(Cooler, 8, Peripheral, 22, 3000),
        Row(VideoCard, 5, Memory, 11, 3180),
        Row(Cabinet, 7, Cooler, 8, 3250),
        Row(Hd, 6, Screen, 8, 3400),
        Row(Memory, 12, Peripheral, 27, 3610),
        Row(Hd, 7, Peripheral, 29, 3850),
        Row(Processor, 7, Peripheral, 30, 4000),
        Row(Memory, 13, Peripheral, 31, 4250),
        Row(Hd, 8, Peripheral, 32, 4500),
        Row(Cabinet, 9, Memory, 17, 4750),
        Row(Motherboard, 8, Peripheral, 34, 5000),
    ];

    /// <summary>
    /// Level 1 reads index 0 and level 25 the last row; level 0 or 26 falls outside the table,
    /// which yields null and so Nothing.
    /// </summary>
    public static LevelReward Of(int level) => FromLevelOne.ElementAtOrDefault(level - 1) ?? Nothing;

    static LevelReward Row(PartKind first, int firstModel, PartKind second, int secondModel, int coins) =>
        new([Part.New(first, firstModel), Part.New(second, secondModel)], coins);
}
