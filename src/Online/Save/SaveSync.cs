namespace TovikCafe.Online;

/// <summary>Keeps the record and the server's copy alike: loads what arrives, and uploads what differs from its snapshot.</summary>
public sealed class SaveSync
{
    const int MostPendingPasses = 2;
    static readonly Wait BetweenUploads = Wait.Seconds(0.2f);

    readonly Player playerObj;
    readonly SaveFormat format;
    readonly ServerLink link;
    readonly Stage stage;
    readonly SaveSection[] sections;
    readonly SaveSection[] snapshots = SaveSection.AllOf(new Player());

    // A section is only uploaded once this connection has seen what the server holds, or a copy that failed to load would
    // be lost. A second login on the same connection brings no new sections, so it keeps these.
    readonly bool[] downloaded;
    PlayerBasic saveBasic = PlayerBasic.Of(new Player());
    int byteQntVerifySave;

    public SaveSync(Player playerObj, SaveFormat format, ServerLink link, Stage stage)
    {
        (this.playerObj, this.format, this.link, this.stage) = (playerObj, format, link, stage);
        sections = SaveSection.AllOf(playerObj);
        downloaded = new bool[sections.Length];
        link.Opened += server =>
        {
            Array.Clear(downloaded);
            server.LoggedIn += setSaveBasic;
            server.SectionArrived += setSaveData;
        };
    }

    /// <summary>A section arrived that can't be loaded, and is neither loaded nor ever uploaded over; its fault is the inner exception.</summary>
    public event Action<InvalidDataException>? Unreadable;

    /// <summary>One more than the id of the section that was loaded last.</summary>
    public int byteDataServer { get; set; }

    bool BasicChanged => PlayerBasic.Of(playerObj) with { shopBuy = saveBasic.shopBuy } != saveBasic;

    public void saveGame()
    {
        byteQntVerifySave = Math.Min(byteQntVerifySave + 1, MostPendingPasses);
        stage.Sequences.Start(verifySave());
    }

    /// <summary>Uploads every changed group at once, without the waits between them.</summary>
    public void SaveNow()
    {
        foreach (var _ in Pass())
            continue;
    }

    IEnumerable<Wait> verifySave()
    {
        while (byteQntVerifySave > 0)
        {
            byteQntVerifySave--;
            foreach (var wait in Pass())
                yield return wait;
        }
    }

    IEnumerable<Wait> Pass()
    {
        if (BasicChanged && link.Live is { } basicTo)
        {
            saveBasic = PlayerBasic.Of(playerObj);
            basicTo.sendBasic(saveBasic);
            yield return BetweenUploads;
        }

        for (var id = 0; id < sections.Length && link.Live is { } server; id++)
        {
            if (!downloaded[id] || sections[id].SameAs(snapshots[id]))
                continue;

            sections[id].CopyTo(snapshots[id]);
            server.sendSave(sections[id].Id, SaveFormat.Compress(format.ObjectToByteArray(snapshots[id])));
            yield return BetweenUploads;
        }
    }

    void setSaveBasic(PlayerBasic basic)
    {
        saveBasic = basic;
        basic.CopyTo(playerObj);
    }

    void setSaveData(int id, string[] data)
    {
        if (id < 0 || id >= sections.Length)
            return;

        try
        {
            Load(sections[id], data);
            downloaded[id] = true;
            byteDataServer = id + 1;
        }
        catch (InvalidDataException damage)
        {
            downloaded[id] = false;
            stage.Log.Error($"Section {id} can't be loaded. {damage.Message}");
            Unreadable?.Invoke(new InvalidDataException($"Section {id} can't be loaded. {damage.Message}", damage));
        }
    }

    void Load(SaveSection section, string[] data)
    {
        if (SaveFormat.IsBlank(data[0]))
        {
            // The snapshot may tell of an upload that was lost on its way; forgetting it has the section sent again.
            snapshots[(int)section.Id] = SaveSection.New(section.Id);
            return;
        }

        var stored = format.ByteArrayToObject(SaveFormat.Decompress(SaveFormat.BytesOf(data)), section.Id);
        snapshots[(int)section.Id] = stored;
        stored.CopyTo(section);
    }
}
