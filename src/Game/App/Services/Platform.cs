using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>Everything outside the application that it talks to. Any of these may call back on any thread.</summary>
/// <param name="ServerInGame">The sockets reach the game's own server, which takes a save pass whole.</param>
public sealed record Platform(string DeviceId, Func<ISocket> NewSocket, IAdNetwork Ads,
    IDependencyCheck Dependencies, IGamesService Games, IStore Store, IReviewService Reviews, bool ServerInGame = false);

public interface IDependencyCheck
{
    /// <summary>Completes with null when all that the application needs is there, or else with the status.</summary>
    void Check(Action<string?> completed);
}

public interface IGamesService
{
    string PlayerId { get; }

    /// <summary>Completes with whether the player is signed in.</summary>
    void SignIn(Action<bool> completed);
}

public interface IReviewService
{
    /// <summary>Prepares the review prompt; false if it can't be shown.</summary>
    Task<bool> Request();

    /// <summary>Shows the prompt; true once it has ended without an error, whatever the player answered.</summary>
    Task<bool> Launch();
}
