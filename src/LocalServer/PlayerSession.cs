using System.Text.Json;

namespace TovikCafe.LocalServer;

sealed record ServerEvent(string Name, object Argument);

/// <summary>An account's single values, under the names that the client sends them by.</summary>
/// <remarks>The avatar is a byte, as the game reads it back: a larger one would keep every login from reaching the game.</remarks>
sealed record BasicValues(int coin, string? nick, byte avatar, int xp, int allStars, int countStarts, int shopBuy, int time, int day);

/// <summary>What the server answers to one client's events. A malformed one is a <see cref="JsonException"/>.</summary>
sealed class PlayerSession(CafeStore store, string version)
{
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

    string? account;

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
                store.Save(account, Read<BasicValues>(argument));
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
                return store.Save(account, pass.basic, [.. pass.sections.Select(Stored).Select(part => (part.id, part.data))]) is { } failure
                    ? new("savepass", new { result = 0, failure = FailureNames[failure] })
                    : new("savepass", new { result = 1 });
            default:
                return null;
        }
    }

    // Stored, such a text would load as a section never saved, leaving the game's own values in place, and be kept in the copy.
    static Section Stored(Section section) => CafeStore.ReadsAsNoSection(section.data)
        ? throw new InvalidDataException($"Section {section.id} holds no section.")
        : section;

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
