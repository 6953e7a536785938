namespace TovikCafe.Online;

/// <summary>One group of a save pass, as it was read: the basic values, or a section's compressed bytes.</summary>
sealed class Upload
{
    /// <summary>The group of the basic values, beside the sections' ids.</summary>
    public const int BasicGroup = -1;

    public Upload(PlayerBasic basic) => Basic = basic;

    public Upload(SaveSectionId section, byte[] data) => (Section, Data) = (section, data);

    public PlayerBasic? Basic { get; }

    public SaveSectionId? Section { get; }

    public byte[] Data { get; } = [];

    /// <summary>Which group this is: the section's id, or <see cref="BasicGroup"/>.</summary>
    public int Group => Section is { } id ? (int)id : BasicGroup;

    public void SendTo(Server server)
    {
        if (Basic is { } basic)
            server.sendBasic(basic);
        else
            server.sendSave(Section!.Value, Data);
    }
}
