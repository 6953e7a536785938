/*
 * Works the freezer, microwave and bin by clicks and drags, as a player does, and checks stock,
 * display, sounds and hints. xUnit makes a new instance for each test case, so the shared rig
 * starts fresh with station 0 running and two of each food. Food leaves the stock when it is
 * loaded or handed over, and comes back when it was not wanted or not started, so a count of 2
 * means returned and 1 means used. The display is read back from the tints of its images.
 */
namespace TovikCafe.Tests.Customers;

public class KitchenTests
{
    /// <summary>
    /// The finished dish in the microwave. CanPress on it tells whether cooking is over, and
    /// PointOf gives the place to drag it from.
    /// </summary>
    const string Dish = "Prato pronto";

    /// <summary>The lit segments of 0 to 9, in the order upper left, upper right, lower left, lower right, top, middle, bottom.</summary>
    static readonly string[] Shapes = ["1111101", "0101000", "0110111", "0101111", "1101010", "1001111", "1011111", "0101100", "1111111", "1101111"];

    readonly GameRig rig = CustomerRig.Closed([0], cafe => Array.Fill(cafe.Player.byteFood, (byte)2));

    /// <summary>
    /// Four digits of seven segments make 28 images; Take ignores whatever follows them under the
    /// same node.
    /// </summary>
    IEnumerable<Image> Segments => rig.Shown.Single(node => node.Name == "Visor").Children.Cast<Image>().Take(28);

    /// <summary>
    /// Each seven images become a string of ones and zeros, which is looked up in Shapes: "0101000"
    /// is found at index 1 and reads as 1. A pattern that is not there, such as seven dark
    /// segments, gives -1 and reads as a space.
    /// </summary>
    string Display => string.Concat(Segments.Chunk(7)
        .Select(digit => Array.IndexOf(Shapes, string.Concat(digit.Select(segment => segment.Tint.Red > 10 ? '1' : '0'))))
        .Select(digit => digit < 0 ? " " : $"{digit}"));

    /// <summary>
    /// Only the last four keys count, so 12345 shows 2345. Leading zeros stay dark: 10007 keeps
    /// 0007 and shows a lone 7. A single 0 leaves the hint of 0600 standing, while C blanks the
    /// display instead of bringing the hint back.
    /// </summary>
    [Theory]
    [InlineData("", "0600")]
    [InlineData("0", "0600")]
    [InlineData("12345", "2345")]
    [InlineData("67C", "    ")]
    [InlineData("67C980", " 980")]
    [InlineData("10007", "   7")]
    public void The_display_hints_the_time_until_one_is_typed(string keys, string shown)
    {
        rig.TapFloor(FloorSpot.Microwave);
        rig.Click(["Batata", .. keys.Select(key => $"{key}")]);
        Assert.Equal(shown, Display);
    }

    [Fact]
    public void A_dish_counts_down_to_zero_deaf_to_the_keypad_and_beeps_three_times()
    {
        rig.TapFloor(FloorSpot.Microwave);
        rig.StartCooking(FoodId.Egg, time: 50);
        // Forgets the sounds made while typing the time, so that the count of three below holds
        // only the beeps.
        rig.Heard.Clear();
        // Clicking takes play time, during which the countdown goes on from 50 to 39. That it
        // reads 0039 shows that neither the 9 nor Limpar reached it, and Pipoca must leave the
        // popcorn at 2.
        rig.Click("9", "Limpar", "Pipoca");
        Assert.Equal("0039", Display);
        Assert.False(rig.CanPress(Dish));

        rig.Step(elapsed: 6);
        Assert.Equal("0000", Display);
        rig.Wait(4);
        Assert.True(rig.CanPress(Dish));
        Assert.Equal(3, rig.Heard.Count(sound => sound == "teclaMicroondas"));
        Assert.Equal((1, 2), (rig.Cafe.Food[FoodId.Egg], rig.Cafe.Food[FoodId.Popcorn]));
    }

    [Fact]
    public void Closing_returns_a_dish_that_was_not_started_and_lets_a_started_one_finish_in_silence()
    {
        rig.TapFloor(FloorSpot.Microwave);
        // Ligar is pressed while the microwave is still empty, so nothing starts, and closing has
        // to put the potato back.
        rig.Click("Ligar", "Batata", "Fechar");
        Assert.Equal(2, rig.Cafe.Food[FoodId.Potato]);
        // Compares the order as well as the names; the music and the "Freezer" sound are left out
        // of the comparison.
        Assert.Equal(["Transition", "openFreezerHor", "openMicroondas", "closeFreezerHor"],
            rig.Heard.Where(sound => sound is not "Freezer" && !sound.StartsWith("music")));

        rig.TapFloor(FloorSpot.Microwave);
        rig.StartCooking(FoodId.Potato, time: 20);
        rig.Click("Fechar");
        // Cleared after closing, so that anything heard from here on was made while the dish
        // cooked behind a closed panel.
        rig.Heard.Clear();
        rig.Wait(3);
        rig.TapFloor(FloorSpot.Microwave);
        Assert.True(rig.CanPress(Dish));
        Assert.DoesNotContain("teclaMicroondas", rig.Heard);
    }

    [Fact]
    public void What_nobody_asked_for_goes_back_and_the_bin_takes_anything()
    {
        rig.TapFloor(FloorSpot.Freezer);
        // An empty station and the bench both have to send the tea back: a stock of 2 after both
        // drags shows that neither kept it.
        foreach (var nowhere in new[] { rig.PointOf(FloorSpot.Station, 0), rig.PointOf(FloorSpot.Bench, 0) })
            rig.Drag(rig.PointOf("Cha"), nowhere);
        Assert.Equal(2, rig.Cafe.Food[FoodId.Tea]);
        rig.Drag(rig.PointOf("Cha"), rig.PointOf(FloorSpot.Trash));
        Assert.Equal(1, rig.Cafe.Food[FoodId.Tea]);

        rig.TapFloor(FloorSpot.Microwave);
        rig.StartCooking(FoodId.Egg, time: 1);
        rig.Drag(rig.PointOf(Dish), rig.PointOf(FloorSpot.Station, 0));
        // This drag can only work if the one before it returned the dish to the microwave.
        rig.Drag(rig.PointOf(Dish), rig.PointOf(FloorSpot.Trash));
        rig.TapFloor(FloorSpot.Microwave);
        Assert.False(rig.CanPress(Dish));
        // The log was not cleared in between, so the two sounds are the tea and the egg.
        Assert.Equal(2, rig.Heard.Count(sound => sound == "Trash"));
    }

    [Fact]
    public void With_the_power_cut_drinks_are_warm_and_no_dish_can_be_loaded()
    {
        var customer = rig.PutAtStation(0);
        customer.Request = CustomerRequests.For(FoodId.Egg);
        rig.Game.Stations.boolEnergy = false;
        // The customer asked for a dish and gets a drink, which makes it wrong, and the power cut
        // makes it warm.
        rig.Serve(FoodId.Lemon, station: 0);
        Assert.Equal((CustomerRequest.WrongDrinkWarm, 13), (customer.Request, customer.Satisfaction));

        rig.TapFloor(FloorSpot.Microwave);
        rig.Click("Ovo");
        // The refused egg never left the stock.
        Assert.Equal(2, rig.Cafe.Food[FoodId.Egg]);
        Assert.True(rig.Sees("Sem energia, o micro-ondas não liga. Pague a conta no seu e-mail."));
    }

    [Fact]
    public void A_second_dish_stays_in_the_freezer_and_the_hint_says_what_to_do_with_the_first()
    {
        rig.TapFloor(FloorSpot.Microwave);
        // The potato is refused in both halves of the test, but the hint depends on the first
        // dish: before it is started it can still be returned, afterwards it can only be served or
        // thrown away.
        rig.Click("Ovo", "Batata");
        Assert.True(rig.Sees("O micro-ondas já tem um prato: digite o tempo e ligue, ou feche para devolvê-lo."));
        rig.Click("Limpar", "1", "Ligar", "Batata");
        Assert.True(rig.Sees("O micro-ondas já tem um prato: sirva-o ou jogue-o na lixeira antes de pôr outro."));
        Assert.Equal((1, 2), (rig.Cafe.Food[FoodId.Egg], rig.Cafe.Food[FoodId.Potato]));
    }

    /// <summary>
    /// Public because a public theory method takes it as a parameter, and C# does not allow a less
    /// accessible type there.
    /// </summary>
    public enum Guest { Nobody, WantsNothing, Complains, Served }

    [Theory]
    [InlineData(Guest.Nobody, "Ninguém está sentado aqui. Leve até o cliente que mostra o pedido no balão.")]
    [InlineData(Guest.WantsNothing, "Este cliente ainda não pediu nada. Espere o balão com o pedido.")]
    [InlineData(Guest.Complains, "Este cliente não pediu comida: o balão dele mostra o que falta na mesa.")]
    [InlineData(Guest.Served, "Este cliente já foi servido.")]
    public void A_can_that_nobody_at_the_table_asked_for_comes_back_saying_why(Guest guest, string reason)
    {
        if (guest != Guest.Nobody)
        {
            // WantsNothing falls to the default arm; Nobody never gets here, as no customer is
            // placed for it.
            rig.PutAtStation(0).Request = guest switch
            {
                Guest.Complains => CustomerRequest.NoMouseKeyboard,
                Guest.Served => CustomerRequest.RightDrinkCold,
                _ => CustomerRequest.None,
            };
        }

        rig.TapFloor(FloorSpot.Freezer);
        // Checks that the reason is not on screen yet, so that seeing it below can only come from
        // the drag.
        Assert.False(rig.Sees(reason));
        rig.Drag(rig.PointOf("Refrigerante Cola"), rig.PointOf(FloorSpot.Station, 0));
        Assert.True(rig.Sees(reason));
        Assert.Equal(2, rig.Cafe.Food[FoodId.Cola]);

        // Dropping the can on bare floor gets a message of its own, which differs from those for a
        // table.
        rig.Drag(rig.PointOf("Refrigerante Cola"), rig.PointOnFloor(new Vector2(0, 8)));
        Assert.True(rig.Sees("Não caiu em nenhuma mesa: solte em cima da mesa do cliente, ou na lixeira para jogar fora."));
        // Opening the freezer again replaces the last complaint with the general hint.
        rig.Click("Fechar");
        rig.TapFloor(FloorSpot.Freezer);
        Assert.True(rig.Sees("Segure uma lata e arraste até a mesa do cliente."));
    }

    [Fact]
    public void An_egg_that_is_ready_after_its_customer_has_got_up_comes_back_saying_that_it_was_late()
    {
        // Uses a cafe of its own with a single egg in place of the shared rig, and waits for the
        // customer to ask for it unprompted.
        var late = CustomerRig.Closed([0], cafe => cafe.Food[FoodId.Egg] = 1);
        var customer = late.PutAtStation(0);
        late.WaitUntil(() => customer.Request == CustomerRequests.For(FoodId.Egg));
        late.TapFloor(FloorSpot.Microwave);
        // The customer stays one hour, which is 60 seconds of play. The time typed has to outlast
        // what is left of that, or the dish would be ready before they get up.
        late.StartCooking(FoodId.Egg, time: 900);
        late.WaitUntil(() => late.CanPress(Dish), atMostSeconds: 100);
        Assert.True(customer.Waypoint.IsCashier());

        late.Drag(late.PointOf(Dish), late.PointOf(FloorSpot.Station, 0));
        Assert.True(late.Sees("O cliente que estava aqui já saiu. O prato precisa ficar pronto antes de acabar o tempo dele."));
        // The dish that came too late is not lost: it is back in the microwave and can be dragged
        // again.
        Assert.True(late.CanPress(Dish));
    }
}
