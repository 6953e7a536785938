namespace TovikCafe.Rules;

/// <summary>The things on the floor that answer a tap or take a drop.</summary>
public enum FloorSpot
{
    None,
    Station,
    Bench,
    Freezer,
    Microwave,
    Inventory,
    Pallet,
    MainPc,
    OpenSign,
    Checkout,
    Trash,
}

/// <summary>What lies under a point. The index is the station 0..33 or the bench 0..2.</summary>
public readonly record struct FloorTarget(FloorSpot Spot, int Index = 0)
{
    public static FloorTarget None => default;
}
