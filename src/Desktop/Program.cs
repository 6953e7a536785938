using System.Runtime.InteropServices;
using TovikCafe.App;
using TovikCafe.Art;
using TovikCafe.Desktop;
using TovikCafe.Desktop.Host;
using TovikCafe.LocalServer;
using TovikCafe.Online;
using TovikCafe.Rules;

// Before anything is written: the folder of the cafe, the cafe and the log are the player's alone.
PrivateFiles.FromNowOn();

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine(Settings.Help);
    return 0;
}

// A damaged cafe is the one failure that the player can mend from here, by going back to a copy; one gone back to is the cafe then,
// and never offered again. A missing one can go back to a copy, or start anew beside it.
Settings? settings = null;
var foundMissing = false;
HashSet<string> wentBackTo = [];
while (true)
{
    try
    {
        settings ??= new Settings(args, Path.Combine(AppContext.BaseDirectory, "appsettings.json"), Environment.GetEnvironmentVariable, Console.Error);
        Play(settings);
        return 0;
    }
    catch (DamagedCafeException damaged) when (damaged.Copy is { } copy && !wentBackTo.Contains(copy.Name))
    {
        if (!StartupFailure.OffersCopy(damaged, copy))
            return 1;

        try
        {
            var aside = copy.GoBack();
            wentBackTo.Add(copy.Name);
            Note(settings!, $"The cafe was damaged, and went back to its copy of {copy.When}. The damaged file is {aside}. {damaged.InnerException?.Message}");
        }
        catch (ServerStartException error)
        {
            StartupFailure.Tell(error);
            return 1;
        }
    }
    catch (DamagedCafeException damaged) when (damaged.Copy is not null)
    {
        // Two copies that the game can't read would otherwise be offered in turn, each going back to the other.
        StartupFailure.Tell(damaged.WithoutCopy());
        return 1;
    }
    catch (MissingCafeException missing) when (!foundMissing)
    {
        var chosen = StartupFailure.OffersCopy(missing);
        if (chosen is null)
            return 1;

        try
        {
            if (chosen is true)
                wentBackTo.Add(missing.Copy.Name);
            Note(settings!, chosen is true
                ? $"The cafe was missing, and went back to its copy of {missing.Copy.When}: {missing.Copy.GoBack(cafeHoldsNoPlayer: missing.Empty) ?? "there was nothing to set aside"}."
                : $"The cafe was missing, and a new one was started. Its copy of {missing.Copy.When} is kept as {missing.Copy.SetAside()}.");
            foundMissing = true;
        }
        catch (ServerStartException error)
        {
            StartupFailure.Tell(error);
            return 1;
        }
    }
    catch (StartupException error)
    {
        StartupFailure.Tell(error);
        return 1;
    }
    catch (ServerStartException error)
    {
        StartupFailure.Tell(error);
        return 1;
    }
}

static void Play(Settings settings)
{
    var (folder, app) = (settings.DataDirectory, settings.App);
    var logFile = new LogFile(Path.Combine(folder, "log.txt"));
    var log = new Log();
    log.Written += logFile.Write;

    using var folderLock = new FolderLock(folder, holdsTheCafe: settings.ServerEndpoint is null);
    using var server = settings.ServerEndpoint is null
        ? new EmbeddedServer(
            new ServerOptions(folder, settings.ServerToken, app.Version, settings.ServerPort, report => logFile.Write(new(LogLevel.Error, report))))
        : null;
    var endpoint = server?.Endpoint ?? settings.ServerEndpoint!;
    InvalidDataException? unreadable = null;

    using var display = Display.Open(log);
    var stage = new Stage(ArtLibrary.Create(), new Preferences(log, Path.Combine(folder, "preferences.json")), log);
    display.SetIcon(stage.Resources.Sprite("Game/Ui/appIcon"));
    using var interrupted = QuitOn(PosixSignal.SIGINT, stage);
    using var terminated = QuitOn(PosixSignal.SIGTERM, stage);

    var platform = LocalPlatform.Create(stage, server is null ? DeviceId.OfThisComputer() : DeviceId.OfDataFolder,
        () => new SocketIoSocket(endpoint, server?.Token ?? settings.ServerToken!, server?.PrivateSocket), serverInGame: server is not null);
    var admob = new Admob(stage, app, platform, new Dice(Random.Shared.Next()));
    if (server is not null)
    {
        admob.Loaded += () =>
        {
            if (server.KeepCopy() is { } notKept)
                admob.TellCopyNotKept(notKept);
        };

        // The player mends a cafe that can't be read as a damaged file, from its copy, once the window is closed.
        admob.Damaged += reason =>
        {
            unreadable ??= reason;
            stage.Post(stage.Quit);
        };
    }

    admob.Start();
    var window = new WindowHost(display, stage);
    window.Run(started: () => window.Rehearse(() => Rehearsal.OfGame(stage.Resources, admob.Services)));
    admob.Stop();
    if (unreadable is not null)
    {
        logFile.Write(new(LogLevel.Error, $"The cafe can't be loaded. {unreadable.Message}"));

        // Sound sections under another name are a setting to mend, and going back to the copy would only set the cafe aside.
        throw SaveFormat.IsForeign(unreadable.InnerException)
            ? new StartupException(
                $"The cafe was saved under another Save:LibraryName than {app.SaveLibraryName}. Start the game with the name that it was saved under.",
                $"O café foi gravado com outro Save:LibraryName, e não com {app.SaveLibraryName}.\n\nAbra o jogo com o nome com que ele foi gravado.")
            : server!.Unreadable(unreadable.Message);
    }
}

static void Note(Settings settings, string message) => new LogFile(Path.Combine(settings.DataDirectory, "log.txt")).Write(new(LogLevel.Info, message));

// A signal ends the game as closing its window does, so that it saves first.
static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = true;
    stage.Post(stage.Quit);
});
