namespace TovikCafe.Customers;

/// <summary>Gives the customer at the head of the queue a station, for the hours that the owner chooses.</summary>
sealed class Seating
{
    const int MostHours = 4;

    readonly Crowd crowd;
    readonly Bubbles bubbles;
    readonly Tutorial tutorial;
    readonly Sounds sounds;
    readonly SeatingPopup view = new();

    Station? chosen;
    int hours;

    public Seating(Crowd crowd, Bubbles bubbles, Tutorial tutorial, Sounds sounds)
    {
        (this.crowd, this.bubbles, this.tutorial, this.sounds) = (crowd, bubbles, tutorial, sounds);
        view.Fewer.Clicked += () => buttonArrowSetClientePcManager(left: true);
        view.More.Clicked += () => buttonArrowSetClientePcManager(left: false);
        view.Confirm.Clicked += buttonSetClientePcManager;
        view.Frame.Close.Clicked += Cancel;
    }

    public Node Popup => view;

    public bool IsAnyoneWaiting => crowd.NextToSeat is { Walking: false };

    public bool CanSeatAt(Station station) => IsAnyoneWaiting && IsVacant(station.State);

    /// <summary>Asks for the hours, if someone stands at the counter and the station can take them.</summary>
    public void buttonStatusTempManager(Station station)
    {
        sounds.funcSound(SoundName.Mouse);
        if (!CanSeatAt(station))
            return;

        (chosen, view.Frame.Title.Text, view.Visible) = (station, StationTile.NameOf(station), true);
        SetHours(1);
    }

    /// <summary>Whether the station is on, free and showing one of the system's own screens.</summary>
    static bool IsVacant(StationState state) =>
        state is { IsOn: true, Customer: null, Program: not ProgramId.None } && !state.Program.HasWindow();

    void buttonArrowSetClientePcManager(bool left)
    {
        sounds.funcSound(SoundName.Mouse);
        SetHours(Math.Clamp(hours + (left ? -1 : 1), 1, MostHours));
    }

    void buttonSetClientePcManager()
    {
        sounds.funcSound(SoundName.Mouse);
        if (crowd.NextToSeat is not { } customer || chosen is null || !IsVacant(chosen.State))
            return;

        chosen.State.Customer = customer.Index;
        customer.Bind(chosen.Index, hours);
        bubbles.Hide(customer);
        view.Visible = false;
        tutorial.Complete(TutorialMission.SeatCustomer);
    }

    void Cancel()
    {
        sounds.funcSound(SoundName.Mouse);
        view.Visible = false;
    }

    void SetHours(int value) => (hours, view.Hours.Text) = (value, $"{value}");
}
