using System.Diagnostics;
using System.Text.Json;
using TovikCafe.Online;

namespace TovikCafe.Harness;

/// <summary>A stepped clock outruns any network, so this holds each frame until what was asked of the server has been answered.</summary>
sealed class PatientSocket : ISocket
{
    static readonly string[] Questions = ["login", "getPing", "sendGetSave", "sendAuthShop", "sendSavePass"];
    static readonly string[] Answers = ["conected", "login", "returnPing", "savegeneral", "returnshop", "savepass"];

    readonly ISocket socket;
    readonly Stage stage;
    int unanswered;

    // Made once, as a frame that waits must allocate no more than the game does, or a count of its bytes would blame the game.
    readonly Func<bool> answered;
    volatile bool lost, dropped;
    int? uploadsLeft;
    bool askedToStore;

    public PatientSocket(ISocket socket, Stage stage)
    {
        (this.socket, this.stage) = (socket, stage);
        answered = () => lost || Volatile.Read(ref unanswered) <= 0;
        stage.Updated += WaitForAnswers;
        socket.Received += (name, json) =>
        {
            Received?.Invoke(name, json);
            if (Answers.Contains(name))
                Interlocked.Decrement(ref unanswered);
        };
        socket.Lost += () =>
        {
            dropped = true;
            Lost?.Invoke();
            lost = true;
        };
    }

    public event Action<string, JsonElement>? Received;

    public event Action? Lost;

    /// <summary>The connection ended from the other end, rather than by <see cref="Cut"/> or by the game closing it.</summary>
    public bool WasDropped => dropped;

    /// <summary>How long frames have been held for the server to store save passes, which the game itself never waits for.</summary>
    public TimeSpan HeldForStores { get; private set; }

    /// <summary>Uploads that the game has made since <see cref="PassOnly"/>, whether they went through or not.</summary>
    public int Uploads { get; private set; }

    /// <summary>Lets this many more uploads through, and nothing after them, as if the game were killed right after the last one.</summary>
    public void PassOnly(int uploads) => (uploadsLeft, Uploads) = (uploads, 0);

    public void Connect()
    {
        Interlocked.Increment(ref unanswered);
        socket.Connect();
    }

    public void Emit(string name, object? argument = null)
    {
        var upload = name.StartsWith("sendSave");
        if (upload)
            Uploads++;
        if (uploadsLeft == 0)
            return;
        if (upload && uploadsLeft is { } left)
            uploadsLeft = left - 1;

        if (Questions.Contains(name))
            Interlocked.Increment(ref unanswered);
        askedToStore |= name == "sendSavePass";
        socket.Emit(name, argument);

        // The next frame waits until the last upload that goes through is on the disk.
        if (uploadsLeft == 0)
        {
            Interlocked.Increment(ref unanswered);
            socket.Emit("getPing");
        }
    }

    /// <summary>Ends the connection from under the game. What was sent before still arrives, so that a run replays.</summary>
    public void Cut()
    {
        Emit("getPing");
        WaitForAnswers(0);
        Dispose();
        Lost?.Invoke();
    }

    public void Dispose()
    {
        lost = true;
        stage.Updated -= WaitForAnswers;
        socket.Dispose();
    }

    void WaitForAnswers(float elapsed)
    {
        var (started, storing) = (Stopwatch.GetTimestamp(), askedToStore);
        askedToStore = false;
        if (unanswered > 0 && !SpinWait.SpinUntil(answered, TimeSpan.FromSeconds(30)))
            throw new TimeoutException("The server doesn't answer.");
        if (storing)
            HeldForStores += Stopwatch.GetElapsedTime(started);
    }
}
