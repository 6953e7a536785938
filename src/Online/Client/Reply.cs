using System.Globalization;
using System.Text.Json;

namespace TovikCafe.Online;

/// <summary>
/// The object that a server event carries. Servers differ in whether they quote their values, so all are read as text first.
/// A missing key or a bad number is an <see cref="InvalidDataException"/>.
/// </summary>
readonly struct Reply(JsonElement json)
{
    /// <summary>The value's text without these characters.</summary>
    public string Text(string key, string without = "\".") => string.Concat(ValueText(key).Where(letter => !without.Contains(letter)));

    public int Number(string key) => int.TryParse(ValueText(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new InvalidDataException($"\"{key}\" is not a 32-bit number.");

    public byte Byte(string key) => Number(key) is >= byte.MinValue and <= byte.MaxValue and var number
        ? (byte)number
        : throw new InvalidDataException($"\"{key}\" is not a byte.");

    /// <summary>Whether the value is this number, quoted or not. It is read in place, so a frame that hears only this allocates nothing.</summary>
    public bool Is(string key, int number)
    {
        var value = Value(key);
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetInt32(out var read) && read == number;

        Span<char> text = stackalloc char[11];
        return value.ValueKind == JsonValueKind.String && number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture)
            && value.ValueEquals(text[..length]);
    }

    // A JSON element's own text is the content of a string, "" for null, True or False, or else the JSON as received.
    string ValueText(string key) => Value(key).ToString();

    JsonElement Value(string key) => json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value)
        ? value
        : throw new InvalidDataException($"\"{key}\" is missing.");
}
