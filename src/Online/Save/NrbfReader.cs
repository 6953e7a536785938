/*
 * Turns one section's bytes into the values of a SaveSection's arrays. ReadInto drives a single
 * forward pass over one shared cursor: the preamble, the class description, then array records
 * until MessageEnd. The class names its arrays by id before they appear, so arrays and texts are
 * collected by id on the way. Once the end record is met, repeated texts are looked up and the
 * members filled. The cursor doesn't rewind and the collections aren't emptied, so an instance
 * serves one call.
 */
using static TovikCafe.Online.NrbfCursor;

namespace TovikCafe.Online;

/// <summary>Reads one section's MS-NRBF stream. Whatever is wrong with it is an <see cref="InvalidDataException"/>.</summary>
sealed class NrbfReader(byte[] bytes)
{
    const int MostMembers = 64;
    const int HighestRank = 3;

    readonly NrbfCursor cursor = new(bytes);
    readonly Dictionary<int, StoredArray> arrays = [];
    readonly Dictionary<int, string> texts = [];
    /// <summary>
    /// Cells is the very array that the StoredArray holds, so filling it in later completes that
    /// array too.
    /// </summary>
    readonly List<(string?[] Cells, int Index, int TextId)> repeatedTexts = [];

    // Five bytes can declare two billion absent texts, so the stream's length is no bound on them.
    long textCellsLeft = 1 << 16;

    /// <summary>
    /// Members are filled one by one, so a fault in a later one leaves earlier ones overwritten;
    /// the caller passes a section whose arrays may be spoiled.
    /// </summary>
    public void ReadInto(SaveSection section, string libraryName)
    {
        var libraryId = ReadPreamble(libraryName);
        var memberIds = ReadClass(Nrbf.ClassNameOf(section), libraryId);
        // Arguments are evaluated left to right, so the id is taken from the stream before
        // ReadArray goes on behind it.
        for (var record = cursor.Record(); record != NrbfRecord.MessageEnd; record = cursor.Record())
            Require(arrays.TryAdd(cursor.Int(), ReadArray(record)), "Two arrays share an id.");
        foreach (var (cells, index, textId) in repeatedTexts)
            Require(texts.TryGetValue(textId, out cells[index]), "A text refers to nothing.");

        foreach (var member in section.Members)
        {
            // Members are matched by name, so their stored order is free and unknown ones are
            // ignored. An id without an array gives null, which is refused below.
            var stored = memberIds.TryGetValue(member.Name, out var id) ? arrays.GetValueOrDefault(id) : null;
            Require(stored is not null && stored.Covers(member.Values), $"{member.Name} is missing, too small or of another type.");
            stored.CopyTo(member);
        }
    }

    int ReadPreamble(string libraryName)
    {
        cursor.Expect(NrbfRecord.Header);
        cursor.Take(2 * sizeof(int));
        Require((cursor.Int(), cursor.Int()) == (1, 0), "The format's version is unknown.");

        cursor.Expect(NrbfRecord.BinaryLibrary);
        var id = cursor.Int();
        Require(cursor.Text().Split(',')[0] == libraryName.Split(',')[0], SaveFormat.ForeignLibrary);
        return id;
    }

    /// <summary>The id of each member's array, by the member's name.</summary>
    Dictionary<string, int> ReadClass(string className, int libraryId)
    {
        cursor.Expect(NrbfRecord.ClassWithMembersAndTypes);
        cursor.Int();
        Require(cursor.Text() == className, $"The section is not {className}.");
        var count = cursor.Int();
        Require(count is >= 0 and <= MostMembers, "The section has too many members.");

        string[] names = [.. Enumerable.Range(0, count).Select(_ => cursor.Text())];
        // The type bytes stand together, ahead of their details, so Take moves past all of them
        // before the loop reads the detail that belongs to each.
        foreach (NrbfType type in cursor.Take(count))
        {
            if (type == NrbfType.SystemClass)
                cursor.Text();
            else if (type == NrbfType.PrimitiveArray)
                cursor.Byte();
            else
                Require(type == NrbfType.StringArray, "A member is not an array.");
        }

        Require(cursor.Int() == libraryId, "The section's class is in an unknown library.");
        Dictionary<string, int> ids = [];
        foreach (var name in names)
        {
            cursor.Expect(NrbfRecord.MemberReference);
            Require(ids.TryAdd(name, cursor.Int()), "Two members share a name.");
        }

        return ids;
    }

    /// <summary>
    /// Expects the cursor just behind the array's id.
    /// </summary>
    StoredArray ReadArray(NrbfRecord record)
    {
        Require(record is NrbfRecord.ArraySinglePrimitive or NrbfRecord.ArraySingleString or NrbfRecord.BinaryArray, "A record is not an array.");
        var rank = 1;
        if (record == NrbfRecord.BinaryArray)
        {
            Require(cursor.Byte() == Nrbf.RectangularArray, "An array is not rectangular.");
            rank = cursor.Int();
            Require(rank is > 0 and <= HighestRank, "An array has too many dimensions.");
        }

        int[] lengths = [.. Enumerable.Range(0, rank).Select(_ => cursor.Int())];
        Require(lengths.All(length => length is >= 0 and <= ushort.MaxValue), "An array is too long.");
        // Multiplied as long: three dimensions of 65535 give about 2.8e14, far beyond an int.
        var count = lengths.Aggregate(1L, (product, length) => product * length);
        var elements = record switch
        {
            NrbfRecord.ArraySinglePrimitive => NrbfType.Primitive,
            NrbfRecord.ArraySingleString => NrbfType.String,
            _ => (NrbfType)cursor.Byte(),
        };
        Require(elements is NrbfType.Primitive or NrbfType.String, "An array holds objects.");
        return new StoredArray(lengths, elements == NrbfType.String ? ReadTexts(count) : ReadNumbers(count));
    }

    Array ReadNumbers(long count)
    {
        var primitive = (NrbfPrimitive)cursor.Byte();
        if (primitive == NrbfPrimitive.Byte)
            return cursor.Take(count).ToArray();

        // Checked before anything is allocated, and it also keeps the count small enough for the
        // cast to int.
        Require(primitive == NrbfPrimitive.Int32 && count * sizeof(int) <= cursor.Remaining, "An array's numbers can't be read.");
        return Enumerable.Range(0, (int)count).Select(_ => cursor.Int()).ToArray();
    }

    string?[] ReadTexts(long count)
    {
        // The allowance of 65536 cells is shared by all text arrays of the stream and is charged
        // before the array is created.
        textCellsLeft -= count;
        Require(textCellsLeft >= 0, "The section has too many texts.");
        var cells = new string?[count];
        for (var index = 0; index < count;)
        {
            var record = cursor.Record();
            if (record == NrbfRecord.BinaryObjectString)
                texts[cursor.Int()] = cells[index] = cursor.Text();
            else if (record == NrbfRecord.MemberReference)
                repeatedTexts.Add((cells, index, cursor.Int()));

            // Cells start as null, so a record of absent texts has only to move the index: a text,
            // a run of three and a text take it from 0 to 1, 4 and 5. Zero marks an unknown record
            // and is refused along with an empty run.
            var covered = record switch
            {
                NrbfRecord.BinaryObjectString or NrbfRecord.MemberReference or NrbfRecord.ObjectNull => 1,
                NrbfRecord.ObjectNullMultiple256 => cursor.Byte(),
                NrbfRecord.ObjectNullMultiple => cursor.Int(),
                _ => 0,
            };
            Require(covered > 0 && covered <= count - index, "An array's texts can't be read.");
            index += covered;
        }

        return cells;
    }
}
