using Microsoft.Extensions.Configuration;

namespace TovikCafe.Desktop;

/// <summary>The settings of one run: arguments over the environment, over appsettings.json, over the defaults.</summary>
public sealed class Settings
{
    static readonly Setting[] Known =
    [
        new("DataDirectory", "", "where the cafe, the preferences and the log are kept (default: your user data folder)"),
    ];

    readonly IConfiguration values;

    public Settings(string[] arguments, string file, Func<string, string?> environment, TextWriter warnings) =>
        values = new ConfigurationBuilder()
            .AddInMemoryCollection(Known.Select(setting => Pair(setting.Key, setting.Default)))
            .AddConfiguration(ReadFile(file, warnings))
            .AddInMemoryCollection(Known.Select(setting => Pair(setting.Key, environment(setting.Key.Replace(":", "__")))).Where(pair => pair.Value is not null))
            .AddInMemoryCollection(arguments.Select(ParseArgument).Reverse().DistinctBy(pair => pair.Key))
            .Build();

    public static string Help => string.Join(Environment.NewLine,
    [
        "Usage: TovikCafe [--Key=value ...]",
        "Settings are also read from appsettings.json and from the environment (write __ for :).",
        "",
        .. Known.Select(setting => $"  --{setting.Key,-26}{setting.Meaning}"),
    ]);

    public string DataDirectory => this["DataDirectory"] is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "TovikCafe");

    string this[string key] => values[key] ?? "";

    static KeyValuePair<string, string?> Pair(string key, string? value) => new(key, value);

    // A value is never echoed, since it may be a secret under a misspelt key.
    static KeyValuePair<string, string?> ParseArgument(string argument)
    {
        var parts = argument.Split('=', 2);
        var setting = Array.Find(Known, setting => parts[0].Equals("--" + setting.Key, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"Unknown argument {parts[0]}. Try --help.");
        return parts.Length == 2 ? Pair(setting.Key, parts[1]) : throw new StartupException($"{parts[0]} needs a value, as in {parts[0]}=value.");
    }

    static IConfiguration ReadFile(string file, TextWriter warnings)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(file, optional: true).Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            warnings.WriteLine($"{file} can't be read; using the default settings.");
            return new ConfigurationBuilder().Build();
        }
    }

    sealed record Setting(string Key, string Default, string Meaning);
}
