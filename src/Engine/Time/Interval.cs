namespace TovikCafe.Engine;

/// <summary>Adds up frame times and fires once per period. The overshoot is dropped, so a long frame fires only once.</summary>
public struct Interval(float seconds)
{
    // A double, because sixty float sixtieths add up to just under a second.
    double sum;

    public bool Passed(float elapsed)
    {
        sum += elapsed;
        if (sum < seconds)
            return false;

        sum = 0;
        return true;
    }

    public void Restart() => sum = 0;
}
