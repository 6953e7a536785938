/*
 * Cuts each tab's missions into consecutive named runs and counts how many in a run are done. Only
 * sizes are written down; Runs derives where each group starts, so table order must follow mission
 * order.
 */
namespace TovikCafe.Rules;

/// <summary>A run of consecutive missions that the missions app shows as one entry.</summary>
public sealed record MissionGroup(MissionTab Tab, int First, int Size, string Name, string Icon)
{
    /// <summary>
    /// The sizes in a tab must add up to the length of its saved array: 36, 30 and 19. Changing one
    /// shifts every later group in that tab.
    /// </summary>
    static readonly MissionGroup[] All =
    [
        .. Runs(MissionTab.Tutorial,
            (8, "Conhecendo o lugar", "tour"), (10, "Primeiro equipamento", "build"), (5, "Sistema e programas", "software"),
            (4, "Primeiro trabalho", "job"), (2, "Alimentos", "food"), (3, "Clientes", "customer"),
            (1, "Contas", "bill"), (1, "Cripto", "crypto"), (2, "Leilão", "auction")),
        .. Runs(MissionTab.Basic, Trades(6, 1, 5, 6, 6, 3, 3)),
        .. Runs(MissionTab.Advanced, Trades(5, 1, 3, 3, 2, 2, 3)),
    ];

    public static IEnumerable<MissionGroup> Of(MissionTab tab) => All.Where(group => group.Tab == tab);

    /// <summary>The level from which a tab is open.</summary>
    public static int LevelFor(MissionTab tab) => tab switch { MissionTab.Basic => 3, MissionTab.Advanced => 12, _ => 0 };

    /// <summary>
    /// Claimable and claimed missions both count, so collecting a reward leaves the number
    /// unchanged.
    /// </summary>
    public int DoneIn(MissionRecord record) => Enumerable.Range(First, Size).Count(mission => record.IsDone(Tab, mission));

    /// <summary>The basic and the advanced tab cover the same seven trades.</summary>
    static (int, string, string)[] Trades(params int[] sizes) =>
    [
        .. sizes.Zip(
            ["Espaços", "Mesas de trabalho", "Serviços", "Alimentos", "Leilão", "Cripto", "Clientes"],
            ["stations", "workbench", "job", "food", "auction", "crypto", "customer"]),
    ];

    /// <summary>
    /// A group starts at the sum of the sizes before it: the tutorial's third starts at 8 + 10 = 18
    /// and covers missions 18 to 22.
    /// </summary>
    static IEnumerable<MissionGroup> Runs(MissionTab tab, params (int Size, string Name, string Icon)[] runs) =>
        runs.Select((run, i) => new MissionGroup(tab, runs[..i].Sum(earlier => earlier.Size), run.Size, run.Name, "Game/Missions/" + run.Icon));
}
