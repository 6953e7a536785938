using System.Globalization;
using System.Text.Json;

namespace TovikCafe.LocalServer;

sealed record ServerEvent(string Name, object Argument);

/// <summary>An account's single values, under the names that the client sends them by.</summary>
/// <remarks>The avatar is a byte, as the game reads it back: a larger one would keep every login from reaching the game.</remarks>
sealed record BasicValues(int coin, string? nick, byte avatar, int xp, int allStars, int countStarts, int shopBuy, int time, int day);

/// <summary>What the server answers to one client's events. A malformed one is a <see cref="JsonException"/>.</summary>
sealed class PlayerSession(CafeStore store, string version)
{
    // The bounds of what a save holds: its sections by number, the cafe's clock, and the packs that the store sells.
    const int SectionCount = 11, MinutesInADay = 1440, LevelPacks = 3;

    /// <summary>The tutorial's purchases cost about 3900, and nothing pays before them.</summary>
    static readonly BasicValues NewAccount = new(coin: 5000, nick: "", 0, 0, 0, 0, 0, 0, 0);

    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>How the answer to a pass names why it was not stored.</summary>
    static readonly Dictionary<StoreFailure, string> FailureNames = new()
    {
        [StoreFailure.DiskFull] = "full",
        [StoreFailure.Unwritable] = "unwritable",
        [StoreFailure.InUse] = "inuse",
    };

    // Read by the connection's other tasks.
    volatile string? account;

    public bool LoggedIn => account is not null;

    public ServerEvent Greeting => new("conected", new { versionapk = version });

    public ServerEvent? Answer(string name, JsonElement argument)
    {
        if (name == "login")
            return LogIn(Read<Login>(argument));
        if (account is null)
            return null;

        switch (name)
        {
            case "getPing":
                return new("returnPing", new { });
            case "sendGetSave":
                var id = Read<SectionRequest>(argument).data;
                return new("savegeneral", new { result = 1, id, data = store.Section(account, id) });
            case "sendAuthShop":
                var purchase = Read<Purchase>(argument);
                return new("returnshop", new { result = purchase.IsFromLocalStore && store.TrySpend(account, purchase.token) ? 1 : 0, purchase.id });
            case "sendSaveBasic":
                store.Save(account, Stored(Read<BasicValues>(argument)));
                return null;
            case "sendSaveGeneral":
                var section = Stored(Read<Section>(argument));
                store.Save(account, section.id, section.data);
                return null;
            case "sendSavePass":
                var pass = Read<Pass>(argument);

                // The annotations that keep a field from being null don't reach the items of an array.
                if (pass.sections.Contains(null))
                    throw new JsonException("A pass carries a section that is null.");
                return store.Save(account, pass.basic is { } basic ? Stored(basic) : null, [.. pass.sections.Select(Stored).Select(part => (part.id, part.data))])
                    is { } failure
                    ? new("savepass", new { result = 0, failure = FailureNames[failure] })
                    : new("savepass", new { result = 1 });
            default:
                return null;
        }
    }

    // Whatever the next start loads, and the copy keeps, is refused unless the game could have written it: a section that is not its
    // bytes in decimal would load as none, or as a damaged cafe, and a nickname that is null as a new player.
    static Section Stored(Section section) => section switch
    {
        { id: < 0 or > SectionCount - 1 } => throw new InvalidDataException($"There is no section {section.id}."),
        _ when !IsBytes(section.data) => throw new InvalidDataException($"Section {section.id} is not a list of bytes."),
        _ => section,
    };

    static BasicValues Stored(BasicValues basic) => basic switch
    {
        { nick: null } => throw new InvalidDataException("The nickname is null."),
        // A tick counts minute 1440 before it makes it the next day's first, and the job roll between the two saves: the game loads
        // it as the last minute of that day.
        { time: < 0 or > MinutesInADay } => throw new InvalidDataException($"Minute {basic.time} is not in a day."),
        // Coins and experience fall below zero when a customer charges for a job done badly; days and ratings only ever add up, and stop at the largest int.
        { day: < 0 } or { countStarts: < 0 } => throw new InvalidDataException("A count is below zero."),
        { shopBuy: < 0 or > LevelPacks } => throw new InvalidDataException($"There is no level pack {basic.shopBuy}."),
        _ => basic,
    };

    /// <summary>Whether a text is bytes written as decimal numbers joined by commas, as the game writes a section.</summary>
    static bool IsBytes(string data)
    {
        foreach (var item in data.AsSpan().Split(','))
        {
            if (!byte.TryParse(data.AsSpan(item), NumberStyles.None, CultureInfo.InvariantCulture, out _))
                return false;
        }

        return true;
    }

    static T Read<T>(JsonElement argument) =>
        argument.ValueKind == JsonValueKind.Object ? argument.Deserialize<T>(Strict)! : throw new JsonException("An event carries no object.");

    // Accounts go by the device alone, so that either way of signing in reaches the same cafe.
    ServerEvent LogIn(Login login)
    {
        account = login.iddispositivo;
        var (coin, nick, avatar, xp, allstars, countstars, shopnvl, time, day) = store.OpenAccount(account, NewAccount);
        return new("login", new { @return = 0, coin, nick, avatar, xp, allstars, countstars, time, day, shopnvl });
    }

    sealed record Login(string iddispositivo);

    sealed record Section(int id, string data);

    /// <summary>All that one save pass of the game sends, which is stored whole or not at all; the answer says which.</summary>
    sealed record Pass(BasicValues? basic, Section[] sections);

    sealed record SectionRequest(int data);

    sealed record Purchase(string id, string token)
    {
        public bool IsFromLocalStore => token.Split(':') is ["local", var product, var serial] && product == id && Guid.TryParse(serial, out _);
    }
}
