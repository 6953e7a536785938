/*
 * Takes the screens around the game itself: signing in, creating a player, the adverts and the
 * store, and what the player sees when saving, the server or the stored cafe fails. Its rigs run
 * the whole app on a data directory and are disposed of. The first rig creates the player with
 * whom the restarted one signs in, so the two can't change places. TakeServices then ends by
 * stopping that rig's server, and TakeUnreadable works on rigs of its own.
 */
using Microsoft.Data.Sqlite;
using TovikCafe.App;
using TovikCafe.Engine;

namespace TovikCafe.Gallery.Screens;

sealed class LoginScreens : IScreens
{
    public void Take(Album album)
    {
        using var first = new AppRig();
        first.Wait(3.2f);
        album.Add("sign-in", first);
        first.Click(AppRig.WayIn);
        first.Wait(1.5f);
        album.Add("boot", first);
        first.WaitForMenu();
        first.Type("Marina");
        first.Wait(2.2f);
        album.Add("create", first);

        // A nickname longer than its field, and back.
        const string LongTail = " dos Anjos Figueiredo da Silva Albuquerque";
        first.Type(LongTail);
        // Holds the picture until the same part of the stage's beat, so that whatever blinks in
        // the field looks alike on each run.
        first.WaitUntil(() => first.Stage.Time % 1 is > 0.1 and < 0.5);
        album.Add("create-long-nick", first);
        // One Backspace for each character of the tail, which leaves "Marina" as the name that
        // Enter submits.
        foreach (var _ in LongTail)
            first.Stage.Input.Strike(Key.Backspace);
        first.Step();
        first.Enter();

        using var rig = first.Restart();
        rig.SignIn();
        rig.Wait(2.2f);
        album.Add("enter", rig);
        rig.Enter();
        TakeServices(album, rig);
    }

    static void TakeServices(Album album, AppRig rig)
    {
        var (adverts, purchases) = (rig.App.Services.Adverts, rig.App.Services.Purchases);
        void Shoot(string name, Action open, string leaveBy)
        {
            open();
            rig.Wait(0.25f);
            album.Add(name, rig);
            rig.Click(leaveBy);
        }

        Shoot("advert", () => adverts.startReward(RewardOption.Coins), "Fechar");
        Shoot("store", () => purchases.buyCoin(6), "Fechar");
        // Opens nothing: closing the store in the line above brings up the failure, so this shot
        // must come straight after it.
        Shoot("store-failure", () => { }, "OK");
        Shoot("review", purchases.newReview, "Fechar");

        rig.Stage.Sequences.Start(adverts.startIntersticial());
        album.Add("advert-notice", rig);
        rig.Wait(6);

        // A folder in the place of the database's journal keeps SQLite from writing, as a folder that can't be written does.
        var journal = Directory.CreateDirectory(Path.Combine(rig.DataDirectory, "cafe.db-journal"));
        // Gives saveGame a change to write.
        rig.Player.coin++;
        rig.App.saveGame();
        rig.Wait(0.25f);
        album.Add("unsaved", rig);
        rig.Click("OK");
        album.Add("still-unsaved", rig);
        // With the folder gone SQLite can write again, and the wait leaves time for the save to
        // succeed before the next picture.
        journal.Delete();
        rig.Wait(4);

        rig.StopServer();
        album.Add("reconnect", rig);
        TakeUnreadable(album);
    }

    /// <summary>A cafe whose last section the game can't read, on a server that leaves the mending to whoever keeps it.</summary>
    static void TakeUnreadable(Album album)
    {
        // Disposed of after the second rig, as using variables go in reverse order, so the
        // directory they share outlasts both uses.
        using var played = new AppRig();
        played.Play("Zé").Quit();
        // Without pooling the file is really closed at the end of this block, before the second
        // rig opens it.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(played.DataDirectory, "cafe.db")};Pooling=False"))
        {
            database.Open();
            // Replaces just the first character of the section's data and keeps its length.
            using var damage = new SqliteCommand("UPDATE sections SET data = 'x' || substr(data, 2) WHERE id = 10", database);
            damage.ExecuteNonQuery();
        }

        using var rig = new AppRig(dataDirectory: played.DataDirectory);
        rig.WaitUntil(() => rig.CanPress("NESTE COMPUTADOR"));
        rig.Click("NESTE COMPUTADOR");
        rig.WaitUntil(() => rig.CanPress("SAIR"));
        album.Add("cafe-unreadable", rig);
    }
}
