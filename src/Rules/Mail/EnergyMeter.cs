namespace TovikCafe.Rules;

/// <summary>What the cafe has used since its last electricity bill.</summary>
public sealed class EnergyMeter(Player player)
{
    /// <summary>One unit costs one coin.</summary>
    public int Units { get => player.energy[0]; set => player.energy[0] = value; }

    /// <summary>Midnights since the last weekly bill.</summary>
    public int Days { get => player.energy[1]; set => player.energy[1] = value; }

    /// <summary>Sets the meter back to zero and gives its whole hundreds; the rest is never charged.</summary>
    public int TakeReading()
    {
        (var hundreds, Units) = (Units / EmailRow.BillUnit, 0);
        return hundreds;
    }
}
