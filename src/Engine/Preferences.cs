using System.Globalization;
using System.Text.Json;

namespace TovikCafe.Engine;

/// <summary>The player's stored settings, in a JSON file; with no file they last for the run.</summary>
public sealed class Preferences(Log log, string? file = null)
{
    // The game writes a few dozen short values. A file far larger than that is not the game's, and reading it whole could
    // take all the memory there is.
    const long MostBytes = 1 << 20;

    readonly Dictionary<string, string?> values = Read(file, log);
    bool changed;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        values[key] = value;
        changed = true;
    }

    /// <summary>Writes the file if anything changed, by replacing it, so that a crash leaves the old one whole.</summary>
    public void Flush()
    {
        if (!changed || file is null)
            return;

        changed = false;
        try
        {
            File.WriteAllText(file + ".new", JsonSerializer.Serialize(values));
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error(error);
        }
    }

    static Dictionary<string, string?> Read(string? file, Log log)
    {
        try
        {
            if (!File.Exists(file))
                return [];

            using var stream = File.OpenRead(file);
            if (stream.Length > MostBytes)
            {
                log.Info($"Using the default settings: {file} holds {stream.Length} bytes, far more than the game writes, and is left as it is.");
                return [];
            }

            return JsonSerializer.Deserialize<Dictionary<string, string?>>(stream) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Info($"Using the default settings: {file} can't be read.");
            return [];
        }
    }
}
