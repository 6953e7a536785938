/*
 * Draws the tank game by moving the whole arena against the player's position, which brings his
 * tank to the middle. Tanks, shells and the coin sit inside World and use arena coordinates, while
 * Hud stays still. The enemies have a fixed set of figures, and each Volley adds pictures as more
 * shells fly. TovikTank also calls ShowPlay between moves while the player aims.
 */
namespace TovikCafe.Software;

/// <summary>The player's tank stays in the middle, and the arena moves under it.</summary>
sealed class TankField : PlayField<TankGame>
{
    const float TankSide = 100;

    /// <summary>A shell's ball is under a third of its picture; the rest is glow and trail.</summary>
    const float ShellSide = 64;

    static readonly GameStyle Look = new(ProgramId.Tank, Palette.Rgb(0x4E6E37), Palette.Orange.Darker(0.08f),
        "Arraste para andar em oito direções. Clique para parar, e clique de novo para atirar.\nSegure por um segundo para a torre mirar onde você aponta.");

    readonly TankFigure player = new("hull", "turret");
    readonly TankFigure[] enemies = [.. Enumerable.Range(0, TankArena.EnemyCount).Select(_ => new TankFigure("enemyHull", "enemyTurret"))];
    readonly Volley shells = new("shell");
    readonly Volley enemyShells = new("enemyShell");
    readonly Image coin = new Image("Game/Ui/coin").Sized(50);
    /// <summary>
    /// Orange while the rules' Readiness is below 1, green from 1 on.
    /// </summary>
    readonly ProgressBar reload = new(width: 200, height: 32);

    public TankField() : base(Look)
    {
        // Later children are drawn over earlier ones: the ground and the coin, then the enemies,
        // the player and the shells.
        World.With(new Image(Look.Picture("arena")).Sized(TankArena.Size), coin).With(enemies).With(player, shells, enemyShells);
        Hud.With(
            TopStrip(),
            new Image(Look.Picture("display")).Sized(400, 90).At(-546, -298).With(
                Ui.Heading("TIRO", 30, Palette.White).Sized(100, 44).At(-112, 0),
                reload.At(56, 0)));
    }

    public override void ShowPlay(TankGame rules)
    {
        // With the player at (300, -50) World goes to (-300, 50), and his figure inside it comes
        // out at (0, 0).
        World.At(-rules.Arena.Player.Position);
        player.Show(rules.Arena.Player);
        // Figure and enemy share an index, so the arena must hold at least EnemyCount enemies,
        // active or not.
        for (var i = 0; i < enemies.Length; i++)
        {
            enemies[i].Visible = rules.Arena.Enemies[i].IsActive;
            enemies[i].Show(rules.Arena.Enemies[i]);
        }

        shells.Show(rules.PlayerBullets);
        enemyShells.Show(rules.EnemyBullets);
        Place(coin, rules.Coin);
        (reload.Value, reload.Colour) = (rules.Readiness, rules.Readiness < 1 ? Palette.Orange : Palette.Green);
    }

    sealed class TankFigure : Node
    {
        readonly Image hull, turret;

        public TankFigure(string hullPicture, string turretPicture) => this.With(
            hull = new Image(Look.Picture(hullPicture)).Sized(TankSide),
            turret = new Image(Look.Picture(turretPicture)).Sized(TankSide * 1.5f));

        /// <summary>
        /// The figure itself is not rotated, so that the turret's angle does not depend on the
        /// hull's.
        /// </summary>
        public void Show(Tank tank) => (Position, hull.Rotation, turret.Rotation) = (tank.Position, tank.Hull, tank.Turret);
    }

    sealed class Volley(string picture) : Node
    {
        public void Show(IReadOnlyList<Bullet> bullets)
        {
            // Pictures are kept for reuse: if five shells were shown and two are left, the last
            // three are only hidden.
            while (Children.Count < bullets.Count)
                Add(new Image(Look.Picture(picture)).Sized(ShellSide));
            for (var i = 0; i < Children.Count; i++)
            {
                Children[i].Visible = i < bullets.Count;
                // There may be more pictures than bullets, and the list must not be read past its
                // end.
                if (i < bullets.Count)
                    (Children[i].Position, Children[i].Rotation) = bullets[i];
            }
        }
    }
}
