using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TovikCafe.Online;

public enum SaveSectionId
{
    Table,
    Work,
    Inventory,
    Cripto,
    MainPc,
    Energy,
    Pallet,
    Emails,
    Auction,
    Missions,
    Games,
}

/// <summary>One array of a section: bytes, ints or texts, of any rank.</summary>
public sealed class SectionMember(string name, Array values)
{
    readonly Type elementType = values.GetType().GetElementType()!;

    /// <summary>Null for texts, which can't be compared as bytes.</summary>
    readonly int? byteLength = values is string?[] or string?[,]? null : Buffer.ByteLength(values);

    public string Name => name;

    public Array Values => values;

    /// <summary>The elements in stored order, the last index running fastest; none if they are of another type.</summary>
    public Span<T> Flat<T>() => elementType == typeof(T) ? As<T>(values.Length) : [];

    public bool SameAs(SectionMember other) => byteLength is { } length
        ? As<byte>(length).SequenceEqual(other.As<byte>(other.byteLength ?? 0))
        : SameTexts(Flat<string?>(), other.Flat<string?>());

    static bool SameTexts(Span<string?> ours, Span<string?> theirs)
    {
        for (var i = 0; i < ours.Length; i++)
        {
            if (ours[i] != theirs[i])
                return false;
        }

        return true;
    }

    Span<T> As<T>(int length) => MemoryMarshal.CreateSpan(ref Unsafe.As<byte, T>(ref MemoryMarshal.GetArrayDataReference(values)), length);
}

/// <summary>
/// A group of a record's arrays that is uploaded and downloaded as one. The sections of a second,
/// private record serve as the snapshots of what the server holds.
/// </summary>
public abstract class SaveSection(SaveSectionId id, params SectionMember[] members)
{
    readonly SectionMember[] members = members;

    public SaveSectionId Id => id;

    public IReadOnlyList<SectionMember> Members => members;

    /// <summary>A record's eleven sections, by id.</summary>
    public static SaveSection[] AllOf(Player p) =>
    [
        new PlayerTable(p), new PlayerWork(p), new PlayerInventory(p), new PlayerCripto(p), new PlayerMainPc(p), new PlayerEnergy(p),
        new PlayerPallet(p), new PlayerEmails(p), new PlayerAuction(p), new PlayerMissions(p), new PlayerGames(p),
    ];

    /// <summary>The section as a new record has it, in arrays of its own.</summary>
    public static SaveSection New(SaveSectionId id) => AllOf(new Player())[(int)id];

    public bool SameAs(SaveSection other)
    {
        for (var i = 0; i < members.Length; i++)
        {
            if (!members[i].SameAs(other.members[i]))
                return false;
        }

        return true;
    }

    /// <summary>Copies the elements, so that the other record's arrays keep their identity.</summary>
    public void CopyTo(SaveSection other)
    {
        for (var i = 0; i < members.Length; i++)
            Array.Copy(members[i].Values, other.members[i].Values, members[i].Values.Length);
    }
}
