namespace TovikCafe.Customers;

/// <summary>Which way a figure faces, and whether its legs move.</summary>
public readonly record struct PersoAnim(Heading Heading, bool Walks = false);

/// <summary>Shows each customer's figure where the customer is, and steps it through its character sheet.</summary>
sealed class Perso(Crowd crowd)
{
    const int WalkFrames = 8;

    readonly PersoAnim[] select = new PersoAnim[Crowd.Size];
    readonly int[] selectSprite = new int[Crowd.Size];
    Interval time = new(seconds: 0.1f);

    public FigureView[] Figures { get; } = [.. crowd.byteClient.Select(customer => new FigureView(customer.Index))];

    public PersoAnim getPerso(CustomerSlot perso) => select[perso.Index];

    /// <summary>A change restarts the walk; the same animation again doesn't.</summary>
    public void setPerso(CustomerSlot perso, PersoAnim option)
    {
        if (select[perso.Index] != option)
            (select[perso.Index], selectSprite[perso.Index]) = (option, 0);
    }

    public void Stand(CustomerSlot perso) => setPerso(perso, getPerso(perso) with { Walks = false });

    public void Animate(float elapsed)
    {
        var turnsPage = time.Passed(elapsed);
        foreach (var customer in crowd.byteClient)
        {
            var figure = Figures[customer.Index];
            figure.Follow(customer, elapsed);
            if (turnsPage && customer.IsPresent)
                figure.ShowFrame(NextFrame(customer.Index));
        }
    }

    /// <summary>A sheet has, for each heading, a standing frame and then the walk.</summary>
    int NextFrame(int perso)
    {
        var standing = (int)select[perso].Heading * (WalkFrames + 1);
        if (!select[perso].Walks)
            return standing;

        var step = selectSprite[perso];
        selectSprite[perso] = (step + 1) % WalkFrames;
        return standing + 1 + step;
    }
}
