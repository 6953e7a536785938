namespace TovikCafe.Rules;

/// <summary>The 36 steps of the tutorial. The player completes each by doing the real thing, and several gate features.</summary>
public sealed class Tutorial(Player player)
{
    readonly byte[] steps = player.boolMissionsTutorial;

    public event Action<TutorialMission>? Completed;

    public TutorialMission? FirstOpen => Array.IndexOf(steps, MissionValue.NotDone) is >= 0 and var step ? (TutorialMission)step : null;

    public bool IsUntouched => !steps.AsSpan().ContainsAnyExcept(MissionValue.NotDone);

    /// <summary>While the player has yet to seat a first customer, the cafe is kept open and never without one.</summary>
    public bool AwaitsFirstCustomer => IsDone(TutorialMission.StockFood) && !IsDone(TutorialMission.SeatCustomer);

    public bool IsDone(TutorialMission step) => steps[(int)step] != MissionValue.NotDone;

    /// <summary>Completes the step, and says whether it was still open. Saving is the caller's matter.</summary>
    public bool Complete(TutorialMission step)
    {
        if (IsDone(step))
            return false;

        steps[(int)step] = MissionValue.Claimable;
        Completed?.Invoke(step);
        return true;
    }
}
