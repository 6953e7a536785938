using System.Formats.Nrbf;
using System.Text;
using CsCheck;

namespace TovikCafe.Online.Tests;

public class SaveFormatTests
{
    const string Preamble = "00 01000000 FFFFFFFF 01000000 00000000  0C 02000000 04 'Cafe'";
    const string EnergyClass = Preamble + " 05 01000000 12 'Admob+PlayerEnergy' 01000000 06 'energy' 07 08 02000000  09 03000000";
    const string PalletClass = Preamble + " 05 01000000 12 'Admob+PlayerPallet' 01000000 0B 'palletParts' 06 02000000  09 03000000";
    const string EmailsClass = Preamble + " 05 01000000 12 'Admob+PlayerEmails' 01000000 0A 'byteEmails' 03 0E 'System.Byte[,]' 02000000  09 03000000";

    readonly SaveFormat format = new("Cafe");

    public static TheoryData<SaveSectionId> Sections => [.. Enum.GetValues<SaveSectionId>()];

    [Theory]
    [MemberData(nameof(Sections))]
    public void Every_section_is_read_back_by_us_and_by_the_runtimes_own_decoder(SaveSectionId id)
    {
        var section = SaveSection.AllOf(Records.Filled())[(int)id];
        var stream = format.ObjectToByteArray(section);

        var decoded = NrbfDecoder.DecodeClassRecord(new MemoryStream(stream));
        Assert.Equal($"Admob+Player{id}", decoded.TypeName.FullName);
        Assert.Equal(section.Members.Select(member => member.Name), decoded.MemberNames);
        foreach (var (name, values) in section.Members.Select(member => (member.Name, member.Values)))
            Assert.Equal(values, decoded.GetArrayRecord(name)!.GetArray(values.GetType()));

        var items = string.Join(',', SaveFormat.Compress(stream)).Split(',');
        Assert.True(section.SameAs(format.ByteArrayToObject(SaveFormat.Decompress(SaveFormat.BytesOf(items)), id)));
    }

    [Fact]
    public void The_stream_is_the_stored_format_to_the_byte()
    {
        var player = new Player();
        Assert.Equal(Bytes(EnergyClass + " 0F 03000000 02000000 08 00000000 00000000 0B"), format.ObjectToByteArray(new PlayerEnergy(player)));

        new[] { "", null, null, null, "x" }.CopyTo(player.palletParts, 0);
        Assert.Equal(Bytes(PalletClass + " 11 03000000 05000000  06 04000000 00  0D 03  06 05000000 01 'x' 0B"),
            format.ObjectToByteArray(new PlayerPallet(player)));

        var absentDrawings = Bytes($"07 05000000 02 02000000 02000000 0A000000 01 {string.Concat(Enumerable.Repeat("0A", 20))} 0B");
        Assert.Equal(absentDrawings, format.ObjectToByteArray(new PlayerGames(player))[^absentDrawings.Length..]);
    }

    [Fact]
    public void Other_writers_may_repeat_texts_by_reference_use_larger_arrays_and_qualify_the_library()
    {
        var pallet = Bytes(PalletClass + " 11 03000000 05000000  06 04000000 01 'a'  09 04000000  0E 02000000  09 04000000 0B");
        Assert.Equal(["a", "a", null, null, "a"],
            new SaveFormat("Cafe, Version=0.0.0.0").ByteArrayToObject(pallet, SaveSectionId.Pallet).Members[0].Values.Cast<string?>());

        var fourBySeven = Convert.ToHexString([.. Enumerable.Range(0, 28).Select(cell => (byte)cell)]);
        var emails = format.ByteArrayToObject(Bytes($"{EmailsClass} 07 03000000 02 02000000 04000000 07000000 00 02 {fourBySeven} 0B"), SaveSectionId.Emails);
        Assert.Equal((byte)(3 * 7 + 5), emails.Members[0].Values.GetValue(3, 5));
    }

    [Theory]
    [InlineData("another class", SaveSectionId.Cripto, EnergyClass + " 0F 03000000 02000000 08 00000000 00000000 0B")]
    [InlineData("a short array", SaveSectionId.Energy, EnergyClass + " 0F 03000000 01000000 08 00000000 0B")]
    [InlineData("bytes for ints", SaveSectionId.Energy, EnergyClass + " 0F 03000000 02000000 02 00 00 0B")]
    [InlineData("no array", SaveSectionId.Energy, EnergyClass + " 0B")]
    [InlineData("no end", SaveSectionId.Energy, EnergyClass + " 0F 03000000 02000000 08 00000000 00000000")]
    [InlineData("two billion absent texts", SaveSectionId.Pallet, PalletClass + " 11 03000000 FFFFFF7F 0E FFFFFF7F 0B")]
    [InlineData("a vast grid", SaveSectionId.Emails, EmailsClass + " 07 03000000 02 03000000 FFFF0000 FFFF0000 FFFF0000 00 08 0B")]
    public void A_wrong_stream_is_refused(string fault, SaveSectionId id, string stream) =>
        Assert.True(Record.Exception(() => format.ByteArrayToObject(Bytes(stream), id)) is InvalidDataException, fault);

    [Fact]
    public void Another_library_a_bad_item_and_a_deflate_bomb_are_refused()
    {
        var stream = new SaveFormat("Other").ObjectToByteArray(new PlayerEnergy(new Player()));
        Assert.Throws<InvalidDataException>(() => format.ByteArrayToObject(stream, SaveSectionId.Energy));
        Assert.Throws<InvalidDataException>(() => SaveFormat.Decompress(SaveFormat.Compress(new byte[SaveFormat.LargestSection + 1])));
        Assert.All(["256", "-1", "x"], item => Assert.Throws<InvalidDataException>(() => SaveFormat.BytesOf([item])));
        Assert.Equal([7, 0, 0, 255], SaveFormat.BytesOf([" +7 ", "null", "", "255"]));
    }

    [Fact]
    public void A_mutated_stream_loads_or_fails_cleanly_and_takes_little_memory()
    {
        var streams = SaveSection.AllOf(Records.Filled()).Select(format.ObjectToByteArray).ToArray();

        // Most of a stream is plain elements; its structure is near the start.
        var edits = Gen.Select(Gen.OneOf(Gen.Int[0, 200], Gen.Int[0, 4000]), Gen.OneOf(Gen.Byte, Gen.Byte[0, 17])).Array[1, 4];
        Gen.Select(Gen.Enum<SaveSectionId>(), edits, Gen.Bool, Gen.Int[0, 3]).Sample((id, changes, deflated, cut) =>
        {
            var bytes = deflated ? SaveFormat.Compress(streams[(int)id]) : [.. streams[(int)id]];
            foreach (var (at, value) in changes)
                bytes[at % bytes.Length] = value;

            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => format.ByteArrayToObject(deflated ? SaveFormat.Decompress(bytes[..^cut]) : bytes[..^cut], id));
            Assert.True(failure is null or InvalidDataException, failure?.ToString());
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }, iter: 20_000);
    }

    /// <summary>Hexadecimal, with texts between single quotes.</summary>
    static byte[] Bytes(string listing) =>
        [.. listing.Split('\'').SelectMany((piece, index) => index % 2 == 1 ? Encoding.UTF8.GetBytes(piece) : Convert.FromHexString(piece.Replace(" ", "")))];
}
