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
public readonly record struct SectionMember(string Name, Array Values)
{
    /// <summary>The elements in stored order, the last index running fastest.</summary>
    public Span<T> Flat<T>() => Values.GetType().GetElementType() == typeof(T)
        ? MemoryMarshal.CreateSpan(ref Unsafe.As<byte, T>(ref MemoryMarshal.GetArrayDataReference(Values)), Values.Length)
        : [];

    public bool SameAs(SectionMember other) =>
        Flat<byte>().SequenceEqual(other.Flat<byte>()) && Flat<int>().SequenceEqual(other.Flat<int>()) && Flat<string?>().SequenceEqual(other.Flat<string?>());
}

/// <summary>
/// A group of a record's arrays that is uploaded and downloaded as one. The sections of a second,
/// private record serve as the snapshots of what the server holds.
/// </summary>
public abstract class SaveSection(SaveSectionId id, params SectionMember[] members)
{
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
            if (!members[i].SameAs(other.Members[i]))
                return false;
        }

        return true;
    }

    /// <summary>Copies the elements, so that the other record's arrays keep their identity.</summary>
    public void CopyTo(SaveSection other)
    {
        for (var i = 0; i < members.Length; i++)
            Array.Copy(members[i].Values, other.Members[i].Values, members[i].Values.Length);
    }
}
