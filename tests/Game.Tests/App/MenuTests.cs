/*
 * Drives the application from the splash to the game through ScriptedApp and checks what the
 * player meets on the way: pictures, texts, timings and pixels. xUnit makes a new instance for
 * each test, so app starts afresh. Tests that need another account change app.Server.Account
 * before AtMenu, because the login is answered with it. Colours are read from screenshots, which
 * count from the top left corner, while the stage counts from its centre with y upwards.
 */
using SkiaSharp;
using TovikCafe.Art.Kit;

namespace TovikCafe.Tests.App;

public class MenuTests
{
    readonly ScriptedApp app = new();

    /// <summary>
    /// Joins the last character of each matching path in the order of app.Pictures: perso3, perso0
    /// and perso1 give 301.
    /// </summary>
    string Avatars => string.Concat(app.Pictures.Where(path => path.StartsWith("Game/TopBar/perso")).Select(path => path[^1]));

    [Fact]
    public void The_splash_repeats_until_the_boot_is_done_and_the_panel_follows_one_cycle_of_the_sign()
    {
        app.Wait(9);
        Assert.Equal(3, app.Heard.Count(sound => sound == "Splash"));

        app.Booted().WaitUntil(() => app.Pictures.Contains("Game/Login/sign0"), atMostSeconds: 7);
        // The wait above ended on sign0, so the list starts with 0. The condition below runs again
        // as the stage advances and adds a sign when it differs from the last one, so a sign held
        // for many frames counts once.
        List<char> signs = ['0'];
        Assert.Equal(5.2, app.SecondsUntil(() =>
        {
            if (app.Pictures.First()[^1] is var sign && sign != signs[^1])
                signs.Add(sign);
            return app.CanPress("ENTRAR");
        }), tolerance: 0.05);
        Assert.Equal("01212101", string.Concat(signs));
    }

    [Fact]
    public void A_new_player_picks_an_avatar_and_a_nickname_of_two_letters_or_more()
    {
        app.Server.Account["nick"] = "";
        app.AtMenu();
        Assert.Equal("301", Avatars);
        app.Click("Próximo");
        Assert.Equal("230", Avatars);
        // The middle digit is the chosen avatar: Próximo took it from 0 to 3, and two steps back
        // lead through 0 to 1, the avatar expected below.
        app.Click("Anterior", "Anterior");

        app.Type("Z");
        app.Click(AppRig.WayIn);
        Assert.True(app.Sees("Nick Inválido"));
        Assert.Empty(app.Server.Uploads);

        app.Type(" é");
        app.Tap(AppRig.WayIn);
        Assert.Equal(2.6, app.SecondsUntil(() => app.Stage.Scene is Game), tolerance: 0.05);
        Assert.Equal((" é", 1), (app.Player.nick, app.Player.avatar));
        Assert.Contains("basic", app.Server.Uploads);
    }

    [Fact]
    public void The_cafes_front_shows_under_its_light_and_the_menu_under_the_closing_fade()
    {
        app.AtMenu();
        var wall = ColourAt(new Vector2(-900, 0));
        Assert.True(wall.Blue > 40, $"The wall is {wall}.");

        app.Click(AppRig.WayIn);
        var card = ColourAt(new Vector2(-380, -260));
        Assert.True(card.Red > 200, $"The card is {card}.");
    }

    [Fact]
    public void Typing_on_during_the_fade_changes_nothing()
    {
        app.Server.Account["nick"] = "";
        app.AtMenu();
        // The first Enter accepts Bia and starts the fade. Half a second later the game is not
        // there yet, so triz and the second Enter fall within it.
        foreach (var typed in new[] { "Bia", "triz" })
        {
            app.Type(typed);
            app.Stage.Input.Strike(Key.Enter);
            app.Wait(0.5f);
        }

        Assert.Equal("Bia", app.Player.nick);
    }

    [Fact]
    public void A_long_nickname_scrolls_within_its_field_with_the_caret_after_its_last_letter_and_is_kept_whole()
    {
        const string Long = "Marina dos Anjos Figueiredo da Silva Albuquerque de Souza Lima";
        app.Server.Account["nick"] = "";
        app.AtMenu().Type(Long);
        app.WaitUntil(() => app.Stage.Time % 1 is > 0.1 and < 0.5);
        var field = app.BoundsOf("Nick");
        using var shot = app.Screenshot();
        using var pixels = SKBitmap.FromImage(shot);

        // The middle of the field's height, from one side of the card to the other.
        int[] rows = [.. Enumerable.Range((int)(540 - field.Centre.Y) - 16, 32)];
        // Adds up the differences of the three channels, so a pixel slightly off still counts: 10
        // in each makes 30, under the limit of 40.
        bool Shows(float x, SKColor colour) =>
            rows.Any(y => pixels.GetPixel(960 + (int)x, y) is var pixel && Math.Abs(pixel.Red - colour.Red) + Math.Abs(pixel.Green - colour.Green) + Math.Abs(pixel.Blue - colour.Blue) < 40);
        var across = Enumerable.Range(-420, 840).Select(x => (float)x).ToList();
        var letters = across.Where(x => x > field.Left + 8 && x < field.Right - 8 && Shows(x, Palette.Ink)).ToList();
        var caret = across.Where(x => Shows(x, Palette.Teal)).ToList();

        Assert.DoesNotContain(across, x => (x < field.Left - 6 || x > field.Right + 6) && Shows(x, Palette.Ink));
        Assert.NotEmpty(caret);
        Assert.All(caret, x => Assert.InRange(x, field.Left + 8, field.Right - 8));
        Assert.InRange(caret.Min() - letters.Max(), 1, 12);
        Assert.InRange(letters.Min() - field.Left, 8, 40);

        app.Click("CRIAR");
        Assert.Equal(Long, app.Player.nick);
    }

    [Theory]
    [InlineData(2, "2")]
    [InlineData(200, "0")]
    public void A_returning_player_is_greeted_by_name_and_picture(int avatar, string shown)
    {
        app.Server.Account["avatar"] = avatar;
        Assert.True(app.AtMenu().Sees("Ana"));
        Assert.Equal(shown, Avatars);
    }

    SKColor ColourAt(Vector2 point)
    {
        // At a quarter of the size, a point is found by dividing by 4: (-380, -260) is pixel 240 -
        // 95 = 145 across and 135 + 65 = 200 down.
        const int Shrink = 4;
        using var shot = app.Screenshot(1920 / Shrink, 1080 / Shrink);
        using var pixels = SKBitmap.FromImage(shot);
        return pixels.GetPixel(pixels.Width / 2 + (int)point.X / Shrink, pixels.Height / 2 - (int)point.Y / Shrink);
    }
}
