/*
 * Takes the same five pages of each mini-game: splash, menu, scores, play and game over. Tour
 * gives each game a fresh rig and leads it through them; only the play callback differs. The
 * callback has to stop at a moment worth showing, with the game bound to end by itself, since Tour
 * then just waits for "JOGAR DE NOVO".
 */
namespace TovikCafe.Gallery.Screens;

sealed class MiniGameScreens : IScreens
{
    public void Take(Album album)
    {
        Tour(album, ProgramId.Snake, rig =>
        {
            for (var move = 0; move < 62; move++)
                rig.ChaseBit();
        });

        Tour(album, ProgramId.Tank, rig =>
        {
            rig.Swipe(Vector2.One);
            // Times the picture from the first enemy shell in sight, not from the start of the
            // game.
            rig.WaitUntil(() => rig.Spot("enemyShell").Length > 0);
            rig.Swipe(Vector2.Zero);
            rig.Swipe(Vector2.Zero);
            rig.Wait(1.2f);
        });

        Tour(album, ProgramId.Run, rig =>
        {
            rig.Swipe(-Vector2.UnitY);
            rig.Wait(21);
        });
    }

    static void Tour(Album album, ProgramId game, Action<GameRig> play)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.EquipForGames();
            // Gives the score page four entries, with the player's 17 in second place.
            foreach (var (score, holder) in new[] { (31, 14), (17, ScoreHolder.Player), (12, 46), (4, 1) })
                cafe.HighScores.Insert(game, score, holder);
        });
        void Shoot(string page) => album.Add($"{game}-{page}".ToLowerInvariant(), rig);

        rig.SitAt(0);
        rig.Click(game.Item()!.Name);
        rig.Wait(6);
        Shoot("splash");
        rig.WaitToPress("JOGAR");
        Shoot("menu");
        rig.Click("RECORDES");
        Shoot("scores");
        rig.Click("VOLTAR");
        rig.StartGame();
        play(rig);
        Shoot("play");
        rig.WaitToPress("JOGAR DE NOVO");
        Shoot("over");
    }
}
