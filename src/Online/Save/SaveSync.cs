namespace TovikCafe.Online;

/// <summary>Keeps the record and the server's copy alike: loads what arrives, and uploads what differs from its snapshot.</summary>
public sealed class SaveSync
{
    const int MostPendingPasses = 2;

    const int Basic = Upload.BasicGroup;
    static readonly Wait BetweenUploads = Wait.Seconds(0.2f);

    /// <summary>How often a pass that the disk refused is tried again while nothing new is played.</summary>
    const float RetryPeriod = 3;

    readonly Player playerObj;
    readonly SaveFormat format;
    readonly ServerLink link;
    readonly Stage stage;
    readonly SaveSection[] sections;
    readonly SaveSection[] snapshots = SaveSection.AllOf(new Player());
    readonly bool wholePasses;

    /// <summary>Of each pass that is still spacing out its uploads, those not yet sent, oldest pass first.</summary>
    readonly List<List<Upload>> sending = [];

    // A section is only uploaded once this connection has seen what the server holds, or a copy that failed to load would
    // be lost. A second login on the same connection brings no new sections, so it keeps these.
    readonly bool[] downloaded;

    // The game's own server answers each whole pass. Until it has stored one, the groups in it are owed, and every later pass
    // carries them too: a pass stored after one that was refused then still holds the whole of each move since.
    readonly Queue<int[]> unanswered = [];
    readonly HashSet<int> refused = [];
    Interval retry = new(RetryPeriod);

    PlayerBasic saveBasic = PlayerBasic.Of(new Player());
    int byteQntVerifySave;

    /// <param name="wholePasses">
    /// The server is the game's own, which stores what a pass sends as one write, so that a move is kept whole or not at all.
    /// </param>
    public SaveSync(Player playerObj, SaveFormat format, ServerLink link, Stage stage, bool wholePasses = false)
    {
        (this.playerObj, this.format, this.link, this.stage, this.wholePasses) = (playerObj, format, link, stage, wholePasses);
        sections = SaveSection.AllOf(playerObj);
        downloaded = new bool[sections.Length];
        link.Opened += server =>
        {
            Array.Clear(downloaded);

            // What was left unsent belongs to the last connection; this one brings the server's copy first.
            sending.Clear();
            unanswered.Clear();
            refused.Clear();
            server.LoggedIn += setSaveBasic;
            server.SectionArrived += setSaveData;
            server.PassAnswered += passAnswered;
        };
        stage.Updated += RetryRefused;
    }

    /// <summary>The server's disk refused a pass, for the reason given; what it held is kept, and sent again until it is stored.</summary>
    public event Action<Unsaved>? NotStored;

    /// <summary>Everything that the disk had refused has since been stored.</summary>
    public event Action? Stored;

    /// <summary>Whether some of what was played is not on the server's disk, since the disk refused it.</summary>
    public bool IsUnsaved => refused.Count > 0;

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

    /// <summary>Uploads what running passes have still to send, and every changed group, at once, without the waits between them.</summary>
    public void SaveNow()
    {
        if (link.Live is { } server)
        {
            foreach (var upload in sending.SelectMany(pass => pass))
                upload.SendTo(server);
        }

        sending.Clear();
        foreach (var _ in Pass(evenUnchanged: true))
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

    /// <param name="evenUnchanged">Sends what is owed even when nothing has changed since.</param>
    IEnumerable<Wait> Pass(bool evenUnchanged = false)
    {
        if (link.Live is not { } server)
            yield break;

        if (Read(evenUnchanged) is not { } pass)
            yield break;
        if (wholePasses)
        {
            server.sendPass(pass);
            unanswered.Enqueue([.. pass.Select(upload => upload.Group)]);
            yield break;
        }

        // A group read again here is newer than what an earlier pass still has to send of it, which would undo it.
        sending.RemoveAll(earlier => earlier.Count == 0);
        foreach (var earlier in sending)
            earlier.RemoveAll(upload => pass.Exists(newer => newer.Group == upload.Group));
        sending.Add(pass);

        while (pass.Count > 0 && link.Live is { } to)
        {
            var upload = pass[0];
            pass.RemoveAt(0);
            upload.SendTo(to);
            yield return BetweenUploads;
        }
    }

    /// <summary>
    /// Every group that differs from its snapshot, and with them every group still owed, all read at this one moment, so that a pass
    /// holds the whole of a move or none of it; null when none does. The snapshots take the values read.
    /// </summary>
    /// <param name="evenUnchanged">The groups owed go even when none has changed.</param>
    List<Upload>? Read(bool evenUnchanged = false)
    {
        if (!Changes() && !(evenUnchanged && (refused.Count > 0 || unanswered.Count > 0)))
            return null;

        List<Upload> pass = [];
        if (BasicChanged || Owed(Basic))
        {
            saveBasic = PlayerBasic.Of(playerObj);
            pass.Add(new Upload(saveBasic));
        }

        for (var id = 0; id < sections.Length; id++)
        {
            if (!downloaded[id] || (sections[id].SameAs(snapshots[id]) && !Owed(id)))
                continue;

            sections[id].CopyTo(snapshots[id]);
            pass.Add(new Upload(sections[id].Id, SaveFormat.Compress(format.ObjectToByteArray(snapshots[id]))));
        }

        return pass.Count > 0 ? pass : null;
    }

    bool Changes()
    {
        if (BasicChanged)
            return true;
        for (var id = 0; id < sections.Length; id++)
        {
            if (downloaded[id] && !sections[id].SameAs(snapshots[id]))
                return true;
        }

        return false;
    }

    /// <summary>Whether a group is in a pass that the server refused, or has not yet answered.</summary>
    bool Owed(int group)
    {
        if (refused.Contains(group))
            return true;
        foreach (var groups in unanswered)
        {
            if (groups.Contains(group))
                return true;
        }

        return false;
    }

    // Answers come in the order of the passes. One stored holds every group owed when it was read, so it settles those too.
    void passAnswered(Unsaved? failure)
    {
        if (!unanswered.TryDequeue(out var groups))
            return;

        if (failure is { } reason)
        {
            refused.UnionWith(groups);
            stage.Log.Info($"A save was not stored ({reason}); it is kept, and tried again.");
            NotStored?.Invoke(reason);
        }
        else if (refused.Count > 0)
        {
            refused.ExceptWith(groups);
            if (refused.Count > 0)
                return;
            stage.Log.Info("What the disk had refused is stored.");
            Stored?.Invoke();
        }
    }

    /// <summary>Tries again, now and then, what the disk refused, so that it is stored as soon as the disk takes it.</summary>
    void RetryRefused(float elapsed)
    {
        if (refused.Count == 0 || unanswered.Count > 0)
        {
            retry.Restart();
            return;
        }

        if (retry.Passed(elapsed))
        {
            foreach (var _ in Pass(evenUnchanged: true))
                continue;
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
