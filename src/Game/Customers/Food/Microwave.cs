/*
 * Takes a dish through four states: empty, loaded, cooking and finished. Loading takes the dish
 * out of stock, Start fixes its quality and cooking time, and attTimeMicroondas counts down each
 * frame, even with the panel closed, until Finish. The finished dish stays inside while
 * FoodService carries it, and Empty clears it once it is served or binned. ShowContents redraws
 * the view after these changes and also resets its hint.
 */
namespace TovikCafe.Customers;

/// <summary>The freezer and the microwave beside it: load a dish, type a time, and take the dish out when it beeps.</summary>
sealed class Microwave
{
    /// <summary>
    /// Keeps the last four typed digits, as many as the display has: 1234 followed by 5 gives 12345
    /// % 10000 = 2345.
    /// </summary>
    const int TimeLimit = 10_000;
    const int Beeps = 3;

    readonly Cafe cafe;
    readonly Stations stations;
    readonly Panels panels;
    readonly Sounds sounds;
    readonly Soundscape soundscape;
    readonly Sequences sequences;
    readonly Dice dice;
    readonly MicrowaveView view;

    /// <summary>The dish inside.</summary>
    FoodId? byteSelectMicroondas;

    /// <summary>The typed time, in tenths of a second.</summary>
    int timeMicroondas;

    /// <summary>Seconds of cooking left.</summary>
    float floatMicroondas;

    /// <summary>Whether it has been started, and whether it has then finished.</summary>
    bool boolMicroondasUse, boolMicroondasFinish;

    public Microwave(Cafe cafe, Stations stations, Panels panels, Sounds sounds, Soundscape soundscape, Sequences sequences, Dice dice)
    {
        (this.cafe, this.stations, this.panels, this.sounds) = (cafe, stations, panels, sounds);
        (this.soundscape, this.sequences, this.dice) = (soundscape, sequences, dice);
        view = panels.Add(new MicrowaveView());
        view.Opened += () => sounds.funcSound(SoundName.OpenChestFreezer);
        view.Exit.Clicked += buttonExitFood;
        view.CookedDish.Pressed += buttonGetFoodMicroondasDown;
        foreach (var basket in view.Baskets)
            basket.Pressed += () => buttonGetFoodFreezerDown(basket.Food);
        // The index in Keys is the key's number: 0 to 9 for digits, then StartKey and ClearKey.
        foreach (var (key, button) in view.Keys.Index())
            button.Clicked += () => buttonSetTeclaMicroondas(key);
    }

    /// <summary>The player took hold of the cooked dish. It stays inside until it is served or thrown away.</summary>
    public event Action<FoodId>? Picked;

    public Panel Panel => view;

    /// <summary>How well the last dish was cooked, 0 to 10.</summary>
    public int byteQualityMicroondas { get; private set; }

    /// <summary>
    /// boolMicroondasUse stays true after cooking, until Empty, so a finished dish still blocks the
    /// keys and isn't returned to stock.
    /// </summary>
    bool IsCooking => boolMicroondasUse && !boolMicroondasFinish;

    public void buttonMicroondas()
    {
        cafe.Tutorial.Complete(TutorialMission.OpenMicrowave);
        panels.Open(view);
        ShowContents();
        // While cooking, the countdown draws the display itself.
        if (!IsCooking)
            view.Display.Clear();
    }

    public void attTimeMicroondas(float elapsed)
    {
        if (!IsCooking)
            return;

        floatMicroondas -= elapsed;
        var flicker = (byte)dice.Between(150, 255);
        view.Light.Tint = new SKColor(flicker, flicker, flicker);
        // Shows tenths: 12.34 seconds left reads 0123. The last step can go below zero, and a
        // negative digit has no entry in the display's segment table, hence the Max.
        if (view.Visible)
            view.Display.ShowPadded(Math.Max(0, Numbers.Round(floatMicroondas * 10)), Brightness.Full);
        if (floatMicroondas < 0)
            Finish();
    }

    public void GiveBack(string reason)
    {
        // Leaves out ShowContents, which would overwrite the reason; the dish and its state
        // haven't changed.
        panels.Show(view);
        view.Refuse(reason);
    }

    /// <summary>
    /// Leaves the stock alone: a served or binned dish was deducted on loading, and buttonExitFood
    /// returns an unstarted one itself.
    /// </summary>
    public void Empty()
    {
        (byteSelectMicroondas, boolMicroondasUse, boolMicroondasFinish) = (null, false, false);
        ShowContents();
    }

    void buttonGetFoodFreezerDown(FoodId dish)
    {
        if (cafe.Food[dish] == 0)
            return;
        // An empty basket is ignored silently above, but these cases give a reason, the missing
        // power first.
        if (!stations.boolEnergy || byteSelectMicroondas is not null)
        {
            view.Refuse(!stations.boolEnergy ? "Sem energia, o micro-ondas não liga. Pague a conta no seu e-mail."
                : boolMicroondasUse ? "O micro-ondas já tem um prato: sirva-o ou jogue-o na lixeira antes de pôr outro."
                : "O micro-ondas já tem um prato: digite o tempo e ligue, ou feche para devolvê-lo.");
            return;
        }

        sounds.funcSound(SoundName.MicrowaveDoor);
        (byteSelectMicroondas, timeMicroondas) = (dish, 0);
        cafe.Food[dish]--;
        ShowContents();
        // Only a hint: timeMicroondas is still 0, so pressing start now cooks with no typed time.
        view.Display.ShowPadded(Cooking.RecommendedTime(dish), Brightness.Hint);
    }

    void buttonSetTeclaMicroondas(int button)
    {
        // Keys are dead from Start until Empty. This also guarantees a dish for the Start call
        // below.
        if (boolMicroondasUse || (button == MicrowaveView.StartKey && byteSelectMicroondas is null))
            return;

        sounds.funcSound(SoundName.MicrowaveKey);
        if (button == MicrowaveView.StartKey)
        {
            Start(byteSelectMicroondas!.Value);
        }
        else if (button == MicrowaveView.ClearKey)
        {
            timeMicroondas = 0;
            view.Display.Clear();
        }
        else if (button != 0 || timeMicroondas != 0)
        {
            timeMicroondas = (timeMicroondas * 10 + button) % TimeLimit;
            view.Display.ShowTyped(timeMicroondas);
        }
    }

    void Start(FoodId dish)
    {
        boolMicroondasUse = soundscape.MicrowaveIsCooking = true;
        // Judged on the typed time, before any cooking. FoodService reads it when the dish is
        // served, before calling Empty.
        byteQualityMicroondas = Cooking.Quality(dish, timeMicroondas);
        // 45 cooks for 4.5 seconds; no typed time still runs for one second, though the quality is
        // judged on 0.
        floatMicroondas = timeMicroondas > 0 ? timeMicroondas / 10f : 1;
        ShowContents();
    }

    void Finish()
    {
        (boolMicroondasFinish, soundscape.MicrowaveIsCooking, view.Light.Tint) = (true, false, SKColor.Empty);
        ShowContents();
        // With the panel hidden there are no beeps; the next opening shows the finished dish.
        if (!view.Visible)
            return;

        sounds.audioSourceAuxGame2.Stop();
        sequences.Start(delayMicroondasFinish());
    }

    IEnumerable<Wait> delayMicroondasFinish()
    {
        // Three beeps, a second apart; the body advances only as Sequences steps through it.
        for (var beep = 0; beep < Beeps; beep++)
        {
            sounds.funcSound(SoundName.MicrowaveKey);
            yield return Wait.Seconds(1);
        }
    }

    void buttonGetFoodMicroondasDown()
    {
        if (byteSelectMicroondas is { } dish)
            Picked?.Invoke(dish);
    }

    /// <summary>A dish that was never started goes back into the freezer.</summary>
    void buttonExitFood()
    {
        // A started dish stays inside and goes on cooking after the panel closes.
        if (byteSelectMicroondas is { } dish && !boolMicroondasUse)
        {
            // Comes before Empty, which redraws the baskets from the stock.
            cafe.Food[dish]++;
            Empty();
        }

        panels.Close(view, SoundName.CloseChestFreezer);
    }

    void ShowContents() => view.Show(cafe.Food, byteSelectMicroondas, boolMicroondasUse, boolMicroondasFinish, hasPower: stations.boolEnergy);
}
