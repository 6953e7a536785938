namespace TovikCafe.Customers;

/// <summary>
/// Why a drink or a dish came back. It goes back to where it was taken from without a sound, so the panel that shows it again
/// says why, in the place of its hint.
/// </summary>
static class FoodRefusals
{
    public const string Missed = "Não caiu em nenhuma mesa: solte em cima da mesa do cliente, ou na lixeira para jogar fora.";

    /// <summary>Why nobody at this station took the food.</summary>
    public static string At(int station, Station place, Crowd crowd, FoodId food)
    {
        if (place.State.Customer is { } slot)
            return Refused(crowd.byteClient[slot].Request);

        // Whoever got up from here is still on the way to a cashier, or waits there to pay.
        var left = crowd.Present.Any(customer => customer.IsBound ? customer.Station == station : customer.FormerStation == station);
        return !left ? "Ninguém está sentado aqui. Leve até o cliente que mostra o pedido no balão."
            : food.IsDrink() ? "O cliente que estava aqui já saiu. Sirva a bebida antes de acabar o tempo dele."
            : "O cliente que estava aqui já saiu. O prato precisa ficar pronto antes de acabar o tempo dele.";
    }

    static string Refused(CustomerRequest request) => request switch
    {
        CustomerRequest.None => "Este cliente ainda não pediu nada. Espere o balão com o pedido.",
        CustomerRequest.NoFood => "Este cliente não pediu nada: quando teve fome, o estoque estava vazio.",
        < CustomerRequest.Food => "Este cliente não pediu comida: o balão dele mostra o que falta na mesa.",
        _ => "Este cliente já foi servido.",
    };
}
