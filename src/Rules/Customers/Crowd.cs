namespace TovikCafe.Rules;

/// <summary>All the customer slots, and who is where. A customer is "at" a waypoint from setting off for it.</summary>
public sealed class Crowd
{
    public const int Size = 34;

    public CustomerSlot[] byteClient { get; } = [.. Enumerable.Range(0, Size).Select(index => new CustomerSlot(index))];

    public IEnumerable<CustomerSlot> Present => byteClient.Where(customer => customer.IsPresent);

    public int QueueLength => Present.Count(customer => customer.Waypoint.IsQueue());

    /// <summary>Whoever is at the head of the queue and has no station yet.</summary>
    public CustomerSlot? NextToSeat => Present.LastOrDefault(customer => customer is { Waypoint: CustomerWaypoint.Queue, IsBound: false });

    /// <summary>The first who is at a cashier after using a station.</summary>
    public CustomerSlot? NextToPay => Present.FirstOrDefault(customer => customer.Satisfaction != 0 && customer.Waypoint.IsCashier());

    public bool AnyoneAt(params ReadOnlySpan<CustomerWaypoint> waypoints)
    {
        foreach (var customer in byteClient)
        {
            foreach (var waypoint in waypoints)
            {
                if (customer.IsPresent && customer.Waypoint == waypoint)
                    return true;
            }
        }

        return false;
    }

    public bool AnyoneAmong(CustomerWaypoint first, int count) => Present.Any(customer => customer.Waypoint.IsAmong(first, count));
}
