/*
 * Lays out a section in the order in which NrbfReader takes it: header, library, class, references
 * to the members' arrays, the arrays, and the end record. BinaryWriter supplies the little-endian
 * numbers and length-prefixed UTF-8 texts. Ids tie the parts together, so WriteSection hands them
 * out: fixed ones for class and library, then one per member, then one per text through
 * nextTextId.
 */
namespace TovikCafe.Online;

/// <summary>Writes one section as an MS-NRBF stream.</summary>
sealed class NrbfWriter(Stream stream) : BinaryWriter(stream)
{
    const int RootId = 1, LibraryId = 2, FirstMemberId = 3;

    int nextTextId;

    public void WriteSection(SaveSection section, string libraryName)
    {
        Record(NrbfRecord.Header, RootId, -1, 1, 0);
        Record(NrbfRecord.BinaryLibrary, LibraryId);
        Write(libraryName);
        WriteClass(section);

        // Set before any array is written, since WriteTexts counts on from here. With three
        // members the arrays get 3, 4 and 5, and the first text 6.
        nextTextId = FirstMemberId + section.Members.Count;
        for (var id = FirstMemberId; id < nextTextId; id++)
            Record(NrbfRecord.MemberReference, id);
        foreach (var (index, member) in section.Members.Index())
            WriteArray(FirstMemberId + index, member);
        Record(NrbfRecord.MessageEnd);
    }

    /// <summary>
    /// Null stands for texts; callers treat every element type but byte and int that way.
    /// </summary>
    static NrbfPrimitive? PrimitiveOf(SectionMember member) => Type.GetTypeCode(member.Values.GetType().GetElementType()) switch
    {
        TypeCode.Byte => NrbfPrimitive.Byte,
        TypeCode.Int32 => NrbfPrimitive.Int32,
        _ => null,
    };

    static NrbfType TypeOf(SectionMember member) =>
        member.Values.Rank > 1 ? NrbfType.SystemClass : PrimitiveOf(member) is null ? NrbfType.StringArray : NrbfType.PrimitiveArray;

    void WriteClass(SaveSection section)
    {
        Record(NrbfRecord.ClassWithMembersAndTypes, RootId);
        Write(Nrbf.ClassNameOf(section));
        Write(section.Members.Count);
        foreach (var member in section.Members)
            Write(member.Name);
        foreach (var member in section.Members)
            Write((byte)TypeOf(member));
        // Details follow in member order, after all the type bytes. An array of texts has none, so
        // nothing is written for it.
        foreach (var member in section.Members)
        {
            if (TypeOf(member) == NrbfType.SystemClass)
                Write(member.Values.GetType().FullName!);
            else if (PrimitiveOf(member) is { } primitive)
                Write((byte)primitive);
        }

        Write(LibraryId);
    }

    void WriteArray(int id, SectionMember member)
    {
        var (values, primitive) = (member.Values, PrimitiveOf(member));
        if (values.Rank == 1)
        {
            Record(primitive is null ? NrbfRecord.ArraySingleString : NrbfRecord.ArraySinglePrimitive, id, values.Length);
        }
        else
        {
            Record(NrbfRecord.BinaryArray, id);
            Write(Nrbf.RectangularArray);
            Write(values.Rank);
            for (var dimension = 0; dimension < values.Rank; dimension++)
                Write(values.GetLength(dimension));
            Write((byte)(primitive is null ? NrbfType.String : NrbfType.Primitive));
        }

        if (primitive is null)
        {
            // A run's length must fit one byte, so 300 absent texts in a row become runs of 255
            // and 45. With more dimensions each absent text gets its own record.
            WriteTexts(member.Flat<string?>(), longestGap: values.Rank == 1 ? byte.MaxValue : 1);
            return;
        }

        Write((byte)primitive);
        // Flat is empty for any other element type, so just one of these two writes puts out
        // elements.
        Write(member.Flat<byte>());
        foreach (var number in member.Flat<int>())
            Write(number);
    }

    /// <param name="longestGap">How many absent texts in a row one record may stand for.</param>
    void WriteTexts(ReadOnlySpan<string?> texts, int longestGap)
    {
        while (!texts.IsEmpty)
        {
            var gap = 0;
            while (gap < Math.Min(longestGap, texts.Length) && texts[gap] is null)
                gap++;

            if (texts[0] is { } text)
            {
                Record(NrbfRecord.BinaryObjectString, nextTextId++);
                Write(text);
            }
            else
            {
                Write(gap == 1 ? [(byte)NrbfRecord.ObjectNull] : [(byte)NrbfRecord.ObjectNullMultiple256, (byte)gap]);
            }

            // A text leaves the gap at 0 yet uses up one cell, hence at least 1; otherwise the
            // loop would not end.
            texts = texts[Math.Max(gap, 1)..];
        }
    }

    void Record(NrbfRecord record, params ReadOnlySpan<int> fields)
    {
        Write((byte)record);
        foreach (var field in fields)
            Write(field);
    }
}
