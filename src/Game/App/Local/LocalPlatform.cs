using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>Stand-ins for the outside services, all on this computer: no real adverts, payments or accounts.</summary>
public static class LocalPlatform
{
    public static Platform Create(Stage stage, string deviceId, Func<ISocket> newSocket, bool serverInGame = false) =>
        new(deviceId, newSocket, new HouseAds(stage), new NoDependencies(), new LocalProfile($"local-{deviceId}"),
            new LocalStore(stage), new LocalReview(stage), serverInGame);

    sealed class NoDependencies : IDependencyCheck
    {
        public void Check(Action<string?> completed) => completed(null);
    }

    sealed record LocalProfile(string PlayerId) : IGamesService
    {
        public void SignIn(Action<bool> completed) => completed(true);
    }
}
