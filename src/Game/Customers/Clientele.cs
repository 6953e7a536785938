/*
 * Builds the parts that serve customers in the order they depend on each other and joins them
 * through constructor arguments and events. One Crowd is shared by the arrivals, the decisions,
 * the loop, the seating and the food service, so each works on the same customer slots. Taps on
 * the floor open the fridge, the microwave or the checkout popup, and a Picked event from either
 * food panel starts a drag in FoodService.
 */
namespace TovikCafe.Customers;

/// <summary>The customers and all the ways of serving them, put together.</summary>
public sealed class Clientele
{
    public Clientele(
        Cafe cafe, Stations stations, CafeFloor floor, Progress progress, Panels panels, Sounds sounds, Soundscape soundscape,
        Drag drag, Input input, Sequences sequences, AppServices app)
    {
        var dice = app.Dice;
        var perso = new Perso(Crowd);
        var bubbles = new Bubbles(perso.Figures);
        floor.View.Standing.With(perso.Figures);
        floor.View.Bubbles.With(perso.Figures.Select(figure => figure.Bubble));

        Arrivals = new Arrivals(Crowd, bubbles, cafe.Tutorial, floor.Sign, dice);
        Checkout = new Checkout(cafe, perso, bubbles, panels, sounds, progress, app);
        var seats = new SeatedCheck(Crowd, bubbles, stations, cafe, progress, app.Saver, dice);
        var decisions = new Decisions(Crowd, new Aisles(Crowd, dice), bubbles, stations, seats, Checkout, cafe.Tutorial, dice);
        Loop = new CustomerLoop(Crowd, perso, decisions, seats, Arrivals, dice);
        Manager = new StationManager(stations, new Seating(Crowd, bubbles, cafe.Tutorial, sounds), sounds, dice);

        var fridge = new Fridge(cafe, panels, sounds);
        Microwave = new Microwave(cafe, stations, panels, sounds, soundscape, sequences, dice);
        FoodService = new FoodService(Crowd, bubbles, fridge, Microwave, stations, cafe, input, drag, floor.Camera, panels, sounds, app.Saver);
        // FoodService takes both appliances in its constructor, so they can't take it in theirs;
        // these events carry the picked food to it instead.
        fridge.Picked += FoodService.PickUp;
        Microwave.Picked += FoodService.PickUp;

        cafe.Tutorial.Completed += Arrivals.OnTutorialStep;
        floor.Clock.CustomerArrives += Arrivals.funcNewPlayer;
        floor.Taps.On(FloorSpot.Freezer, _ => fridge.buttonFreezer());
        floor.Taps.On(FloorSpot.Microwave, _ => Microwave.buttonMicroondas());
        floor.Taps.On(FloorSpot.Checkout, _ => CallNextToPay());
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already hands this instance to
    /// Perso.
    /// </summary>
    public Crowd Crowd { get; } = new();

    internal Arrivals Arrivals { get; }

    internal CustomerLoop Loop { get; }

    internal Checkout Checkout { get; }

    internal StationManager Manager { get; }

    internal Microwave Microwave { get; }

    internal FoodService FoodService { get; }

    void CallNextToPay()
    {
        // With nobody next to pay, the tap does nothing.
        if (Crowd.NextToPay is { } customer)
            Checkout.openPopUpResultPlayer(customer);
    }
}
