/*
 * Feeds presses, releases and typing into the stage's input queue and checks what widgets and
 * polling make of them. Queued input takes effect only in Step, so each test queues, steps, then
 * reads the shared events list, which the button's handlers fill in order.
 */
namespace TovikCafe.Engine.Tests;

public class InputTests : BareStage
{
    static readonly Vector2 OnButton = new(300, 200), Elsewhere = new(-300, 0), OutsideTheWindow = new(5000, 0);

    readonly List<string> events = [];
    readonly Button button;

    public InputTests()
    {
        button = Put(new Button(() => events.Add("click")).Sized(100).At(OnButton));
        button.Pressed += () => events.Add("down");
        button.Released += () => events.Add("up");
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_seen_by_widgets_and_by_polling()
    {
        foreach (var point in (Vector2[])[OnButton, Elsewhere])
        {
            Input.Press(point);
            Input.Release(point);
        }

        // Running the query is what steps the stage. Each press and release gets a frame of its
        // own: button down, button up, free finger down, free finger up, hence 0, 0, 1, 0.
        var freeFingers = Enumerable.Range(0, 4).Select(_ => { Step(); return Input.FreeFingers.Count; }).ToList();
        Assert.Equal(["down", "up", "click"], events);
        Assert.Equal([0, 0, 1, 0], freeFingers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_reaches_the_pressed_widget_without_clicking_when_it_is_hidden_or_far_away(bool hidden)
    {
        Input.Press(OnButton);
        Step();
        button.Visible = !hidden;
        Input.Release(hidden ? OnButton : OutsideTheWindow);
        Step();
        Assert.Equal(["down", "up"], events);
        Assert.False(Input.IsDown);
    }

    [Fact]
    public void A_covered_clipped_or_disabled_button_is_not_pressed()
    {
        var cover = Put(new Node { BlocksPointer = true }.Sized(ReferenceCanvas.Size));
        Click();
        cover.Remove();

        button.Enabled = false;
        Click();
        button.Enabled = true;

        // The clipping node spans -50 to 50 about the centre, so the button inside it, still at
        // 300, 200, is cut away.
        Put(new Node { Clips = true }.Sized(100).With(button));
        Click();
        Assert.Empty(events);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_click_still_works()
    {
        button.Clicked += () => throw new InvalidOperationException("boom");
        Click();
        Click();
        Assert.Equal(2, events.Count(name => name == "click"));
        Assert.All(Logged, entry => Assert.Contains("boom", entry.Message));
    }

    [Fact]
    public void A_field_takes_accents_up_to_its_limit_and_only_while_it_has_the_keyboard()
    {
        var field = Put(new TextField(new Label("", 30, SKColors.Black), new Label("", 30, SKColors.Gray), new Node()) { MaxLength = 5 }
            .Sized(100).At(OnButton));
        Input.Type("x");
        Click();
        // The tab is dropped, the limit of 5 leaves "João " and the backspace takes the space. The
        // "x" before the click and the one after hiding find no field with the keyboard.
        Input.Type("Jo\tão Sá");
        Input.Strike(Key.Backspace);
        Step();
        field.Visible = false;
        Input.Type("x");
        Step();
        Assert.Equal("João", field.Text);
    }

    /// <summary>
    /// Two steps, as the release is dealt with a frame after its press.
    /// </summary>
    void Click()
    {
        Input.Press(OnButton);
        Input.Release(OnButton);
        Step(2);
    }
}
