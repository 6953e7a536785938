/*
 * Layers the defaults, the JSON file, the environment and the arguments into one configuration, in
 * which a later layer wins. A single table of known settings supplies the defaults, the names
 * looked up in the environment, the arguments accepted and the help text. An unknown or incomplete
 * argument fails in the constructor, but the endpoint, the port and the product ids are checked
 * only when their properties are read, and throw a StartupException then.
 */
using System.Net;
using Microsoft.Extensions.Configuration;
using TovikCafe.App;

namespace TovikCafe.Desktop;

/// <summary>The settings of one run: arguments over the environment, over appsettings.json, over the defaults.</summary>
public sealed class Settings
{
    /// <summary>What game servers elsewhere have always been sent.</summary>
    const string OtherServerToken = "zekR5.27";

    static readonly AppSettings Defaults = new();

    /// <summary>
    /// A setting added here is accepted and listed in the help, but takes effect only once a
    /// property reads it. The token's default is null rather than empty, so that ServerToken can
    /// tell that none was given.
    /// </summary>
    static readonly Setting[] Known =
    [
        new("DataDirectory", "", "where the cafe, the preferences and the log are kept (default: your user data folder)"),
        new("Server:Endpoint", "", "the address of a game server (default: start one inside the game)"),
        new("Server:Port", "0", "the loopback port of the server inside the game (default: any free one)"),
        new("Server:Token", null, $"the connection token that the server expects (default: one drawn at each start for the server inside the game, {OtherServerToken} for another)"),
        new("Version", Defaults.Version, "the game's version, which must be the one that the server asks for"),
        new("Save:LibraryName", Defaults.SaveLibraryName, "the name written into saves; saves made under another name don't load"),
        new("Ads:RewardedUnit", Defaults.RewardedUnit, "the ad unit of rewarded adverts"),
        new("Ads:InterstitialUnit", Defaults.InterstitialUnit, "the ad unit of interstitial adverts"),
        new("Ads:Keyword", Defaults.AdKeyword, "the keyword sent with every request for an advert"),
        new("Store:Products", string.Join(',', Defaults.ProductIdPurchase), "the ids of the five coin packs and the three level packs, joined by commas"),
    ];

    readonly IConfiguration values;

    /// <summary>
    /// Server:Port is looked up in the environment as Server__Port. Unset variables are filtered
    /// out, since a null in a later layer would hide the value below it. The arguments are reversed
    /// before duplicates go, so the last one wins: --Server:Port=1 --Server:Port=2 gives 2.
    /// Duplicates must go, as the in-memory source throws on a repeated key.
    /// </summary>
    public Settings(string[] arguments, string file, Func<string, string?> environment, TextWriter warnings) =>
        values = new ConfigurationBuilder()
            .AddInMemoryCollection(Known.Select(setting => Pair(setting.Key, setting.Default)))
            .AddConfiguration(ReadFile(file, warnings))
            .AddInMemoryCollection(Known.Select(setting => Pair(setting.Key, environment(setting.Key.Replace(":", "__"))))
                .Where(pair => pair.Value is not null))
            .AddInMemoryCollection(arguments.Select(ParseArgument).Reverse().DistinctBy(pair => pair.Key))
            .Build();

    public static string Help => string.Join(Environment.NewLine,
    [
        "Usage: TovikCafe [--Key=value ...]",
        "Settings are also read from appsettings.json and from the environment (write __ for :).",
        "",
        .. Known.Select(setting => $"  --{setting.Key,-26}{setting.Meaning}"),
    ]);

    /// <summary>
    /// An empty value counts as unset. DoNotVerify gives the path even when the folder doesn't
    /// exist yet; without it the result would be empty, and the data would land in a relative
    /// folder.
    /// </summary>
    public string DataDirectory => this["DataDirectory"] is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TovikCafe");

    /// <summary>Null when the game is to start its own server.</summary>
    public Uri? ServerEndpoint => this["Server:Endpoint"] switch
    {
        "" => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "ws" or "wss" => address,
        _ => throw new StartupException(
            "Server:Endpoint must be an http, https, ws or wss address.", "Server:Endpoint precisa ser um endereço http, https, ws ou wss."),
    };

    /// <summary>
    /// Empty counts as 0. Parsing as ushort does the range check: 65535 passes, while 70000 and -1
    /// throw.
    /// </summary>
    public int ServerPort => ushort.TryParse(this["Server:Port"] is "" ? "0" : this["Server:Port"], out var port)
        ? port
        : throw new StartupException(
            $"Server:Port must be a number from 0 to {IPEndPoint.MaxPort}.", $"Server:Port precisa ser um número de 0 a {IPEndPoint.MaxPort}.");

    /// <summary>The token to show another server, or to have the server inside the game expect; null leaves that one to draw its own.</summary>
    public string? ServerToken => values["Server:Token"] ?? (ServerEndpoint is null ? null : OtherServerToken);

    /// <summary>
    /// Built anew at each read, and throws if the product ids are malformed.
    /// </summary>
    public AppSettings App => new()
    {
        Version = this["Version"],
        SaveLibraryName = this["Save:LibraryName"],
        RewardedUnit = this["Ads:RewardedUnit"],
        InterstitialUnit = this["Ads:InterstitialUnit"],
        AdKeyword = this["Ads:Keyword"],
        ProductIdPurchase = ProductIds,
    };

    /// <summary>
    /// Spaces around the commas are trimmed, and the count must match that of the defaults. Ids are
    /// compared by case, so "a" and "A" are two different ones.
    /// </summary>
    string[] ProductIds =>
        this["Store:Products"].Split(',', StringSplitOptions.TrimEntries) is var ids && ids.Length == Defaults.ProductIdPurchase.Count
        && ids.Distinct().Count() == ids.Length && ids.All(id => id != "" && !id.ContainsAny('.', ':', '"'))
            ? ids
            : throw new StartupException(
                "Store:Products must be eight different ids without dots, colons or quotes.",
                "Store:Products precisa de oito ids diferentes, sem pontos, dois-pontos nem aspas.");

    /// <summary>
    /// For settings where unset and empty mean the same; ServerToken reads the configuration
    /// directly because there they differ.
    /// </summary>
    string this[string key] => values[key] ?? "";

    static KeyValuePair<string, string?> Pair(string key, string? value) => new(key, value);

    // A value is never echoed, since it may be a secret under a misspelt key.
    static KeyValuePair<string, string?> ParseArgument(string argument)
    {
        // Splits at the first equals sign only, so a value may hold more of them:
        // --Server:Token=a=b gives "a=b".
        var parts = argument.Split('=', 2);
        // Case is ignored, but the pair gets the table's spelling of the key, so that the
        // constructor recognises duplicates typed differently.
        var setting = Array.Find(Known, setting => parts[0].Equals("--" + setting.Key, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"Unknown argument {parts[0]}. Try --help.", $"O jogo não conhece o argumento {parts[0]}. Veja a lista com --help.");
        // "--Version=" has two parts and sets an empty value; "--Version" alone has one, and is
        // refused.
        return parts.Length == 2
            ? Pair(setting.Key, parts[1])
            : throw new StartupException($"{parts[0]} needs a value, as in {parts[0]}=value.", $"{parts[0]} precisa de um valor, como em {parts[0]}=valor.");
    }

    /// <summary>
    /// Built apart from the other layers, so that a broken file costs only its own settings. A
    /// missing file is no error and gives no warning.
    /// </summary>
    static IConfiguration ReadFile(string file, TextWriter warnings)
    {
        try
        {
            // Build loads the file at once, so a failure to read or parse it surfaces inside this
            // try.
            return new ConfigurationBuilder().AddJsonFile(file, optional: true).Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            warnings.WriteLine($"{file} can't be read; using the default settings.");
            return new ConfigurationBuilder().Build();
        }
    }

    sealed record Setting(string Key, string? Default, string Meaning);
}
