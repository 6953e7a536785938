using System.Globalization;
using System.IO.Compression;

namespace TovikCafe.Online;

/// <summary>
/// How a section travels: an MS-NRBF stream, deflated, each byte written as a decimal number.
/// Whatever can't be read is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class SaveFormat(string libraryName)
{
    /// <summary>Many times the largest real section, and little enough to hold in memory.</summary>
    public const int LargestSection = 4 << 20;

    /// <summary>Why a section that is sound, but was written under another library name, doesn't load.</summary>
    public const string ForeignLibrary = "The section was written under another library name.";

    public static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 6 }))
            deflate.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] bytes)
    {
        using var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (int read; (read = inflate.Read(chunk)) > 0; plain.Write(chunk[..read]))
            NrbfCursor.Require(plain.Length + read <= LargestSection, "The section is too large.");
        return plain.ToArray();
    }

    /// <summary>Whether the fault is a sound section written under another library name, which a setting mends.</summary>
    public static bool IsForeign(Exception? fault) => fault is InvalidDataException { Message: ForeignLibrary };

    /// <summary>Whether an item of the text stands for nothing. A first item that does means that no section is stored.</summary>
    public static bool IsBlank(string? item) => item is null or "" or "null";

    public static byte[] BytesOf(string?[] items) => Array.ConvertAll(items, item =>
        IsBlank(item) ? (byte)0
        : byte.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value
        : throw new InvalidDataException("An item of the section is not a byte."));

    public byte[] ObjectToByteArray(SaveSection section)
    {
        using var stream = new MemoryStream();
        using (var writer = new NrbfWriter(stream))
            writer.WriteSection(section, libraryName);
        return stream.ToArray();
    }

    /// <summary>Reads a section into arrays of its own, so that a failure halfway spoils nothing.</summary>
    public SaveSection ByteArrayToObject(byte[] bytes, SaveSectionId expected)
    {
        var section = SaveSection.New(expected);
        new NrbfReader(bytes).ReadInto(section, libraryName);
        return section;
    }
}
