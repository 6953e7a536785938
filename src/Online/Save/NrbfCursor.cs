using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace TovikCafe.Online;

/// <summary>Reads the plain values of an MS-NRBF stream, and never beyond its end.</summary>
sealed class NrbfCursor(byte[] bytes)
{
    int position;

    public int Remaining => bytes.Length - position;

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }

    public ReadOnlySpan<byte> Take(long count)
    {
        Require(count >= 0 && count <= Remaining, "The section ends too soon.");
        position += (int)count;
        return bytes.AsSpan(position - (int)count, (int)count);
    }

    public byte Byte() => Take(1)[0];

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public NrbfRecord Record() => (NrbfRecord)Byte();

    public void Expect(NrbfRecord record) => Require(Record() == record, $"A {record} record is missing.");

    /// <summary>UTF-8 text after its length, which comes seven bits to a byte, low bits first.</summary>
    public string Text()
    {
        long length = 0;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var piece = Byte();
            length |= (piece & 0x7FL) << shift;
            if (piece < 0x80)
                return Encoding.UTF8.GetString(Take(length));
        }

        throw new InvalidDataException("A text's length has no end.");
    }
}
