namespace TovikCafe.Rules;

/// <summary>Five hours of the day, and how rarely a job offer or a customer comes in them.</summary>
/// <param name="StarWeight">How much each star of the cafe's rating shortens the customers' odds.</param>
public sealed record HourBand(int JobOdds, int BaseCustomerOdds, float StarWeight)
{
    const int Minutes = 300;

    public static readonly HourBand Night = new(32, 64, 6);
    public static readonly HourBand Morning = new(16, 32, 3);
    public static readonly HourBand Midday = new(2, 4, 0.5f);
    public static readonly HourBand Afternoon = new(4, 8, 1);
    public static readonly HourBand Evening = new(8, 16, 1.5f);

    static readonly HourBand[] Day = [Night, Morning, Midday, Afternoon, Evening];

    public static HourBand At(int minute) => Day[Math.Clamp(minute / Minutes, 0, Day.Length - 1)];

    /// <summary>A roll brings a customer one time in this many.</summary>
    public int CustomerOdds(int stars) => BaseCustomerOdds - Numbers.Round(StarWeight * stars);
}
