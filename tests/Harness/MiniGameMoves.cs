namespace TovikCafe.Harness;

/// <summary>Plays the three games on a station's screen, by what is drawn on their fields.</summary>
public static class MiniGameMoves
{
    const float SwipeLength = 150;

    /// <summary>Stands a machine on the place with all three games on it; one that runs them at full speed unless told.</summary>
    public static void EquipForGames(this Cafe cafe, int index = 0, int prebuilt = 6)
    {
        var machine = cafe.Equip(index, prebuilt);
        foreach (var game in new[] { ProgramId.Snake, ProgramId.Tank, ProgramId.Run })
            machine.Games.TryAdd(game.Item()!.Model);
    }

    /// <summary>From a game's menu to the very frame in which its field appears.</summary>
    public static void StartGame(this HeadlessHost host)
    {
        host.Tap(host.PointOf("JOGAR"));
        host.WaitUntil(() => host.Sees("PARAR"), atMostSeconds: 400);
    }

    /// <summary>Swipes on the field; a direction of no length is a tap.</summary>
    public static void Swipe(this HeadlessHost host, Vector2 direction)
    {
        var middle = host.PointOf("Campo");
        host.Press(middle);
        host.MoveTo(middle + direction * SwipeLength);
        host.Release();
    }

    /// <summary>The canvas points of the shown pictures whose paths end like this.</summary>
    public static Vector2[] Spot(this HeadlessHost host, string picture) =>
        [.. host.Shown.OfType<Image>().Where(image => image.Path.EndsWith(picture, StringComparison.Ordinal)).Select(image => image.Bounds.Centre)];

    /// <summary>Steers the snake one move nearer to the loose bit, round its own body.</summary>
    public static void ChaseBit(this HeadlessHost host)
    {
        const float Cell = 530f / SnakeGame.Rows;
        var head = host.Spot("Snake/head")[0];
        var board = host.Shown.OfType<Image>().Single(image => image.Path.EndsWith("Snake/board", StringComparison.Ordinal)).Bounds;
        var bit = host.Spot("Snake/halo").FirstOrDefault(board.Centre);
        var body = host.Spot("tovik0").Concat(host.Spot("tovik1")).Where(segment => segment != bit).ToList();

        Vector2[] ways = [-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var open = ways.Where(way => board.Contains(head + way * Cell) && body.TrueForAll(segment => Vector2.Distance(segment, head + way * Cell) > 1));
        foreach (var way in open.OrderByDescending(way => Vector2.Distance(head + way * Cell, bit)))
            host.Swipe(way);
        host.WaitUntil(() => host.Spot("Snake/head")[0] != head || host.Sees("JOGAR DE NOVO"));
    }
}
