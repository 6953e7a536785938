namespace TovikCafe.Jobs;

/// <summary>Decides when customers write in with a repair job.</summary>
public sealed class JobOffers
{
    readonly Cafe cafe;
    readonly Dice dice;

    public JobOffers(Cafe cafe, Dice dice)
    {
        (this.cafe, this.dice) = (cafe, dice);
        cafe.Tutorial.Completed += step =>
        {
            if (step == TutorialMission.UseProgram)
                setNewServiceEmail();
        };
    }

    bool HasTakenFirstJob => cafe.Tutorial.IsDone(TutorialMission.AcceptJob);

    /// <summary>Makes one offer, if the inbox has room. Until the player has accepted one, it is always the easiest job.</summary>
    public void setNewServiceEmail() =>
        cafe.Inbox.Offer(HasTakenFirstJob ? Inbox.HardestJobAt(PlayerLevel.Of(cafe.Player.xp)) : ServiceId.FirstJob, dice);

    /// <summary>Puts the first offer back if it was deleted or ran out, since the tutorial can't go on without it.</summary>
    public void RenewFirstOffer()
    {
        if (HasTakenFirstJob || !cafe.Tutorial.IsDone(TutorialMission.UseProgram) || cafe.Inbox.Rows.Any(row => row.IsOpenOffer))
            return;

        if (cafe.Inbox.Find(ServiceId.FirstJob) is { State: EmailState.Offer } expired)
            expired.Clear();
        setNewServiceEmail();
    }
}
