namespace TovikCafe.Online;

/// <summary>The records of the MS-NRBF format that a save section is made of.</summary>
enum NrbfRecord : byte
{
    Header = 0,
    ClassWithMembersAndTypes = 5,
    BinaryObjectString = 6,
    BinaryArray = 7,
    MemberReference = 9,
    ObjectNull = 10,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ObjectNullMultiple256 = 13,
    ObjectNullMultiple = 14,
    ArraySinglePrimitive = 15,
    ArraySingleString = 17,
}

enum NrbfType : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    StringArray = 6,
    PrimitiveArray = 7,
}

enum NrbfPrimitive : byte
{
    Byte = 2,
    Int32 = 8,
}

static class Nrbf
{
    public const byte RectangularArray = 2;

    /// <summary>The name that a section's class is stored under.</summary>
    public static string ClassNameOf(SaveSection section) => $"Admob+{section.GetType().Name}";
}
