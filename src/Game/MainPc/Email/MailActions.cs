namespace TovikCafe.MainPc;

/// <summary>What answering an e-mail does: paying a bill, taking a job on, or collecting its pay.</summary>
sealed class MailActions(Cafe cafe, Stations stations, Progress progress, Popups popups)
{
    /// <summary>Whether anything came of it. Saving is the caller's matter.</summary>
    public bool TryAnswer(EmailRow email) => email switch
    {
        { CoinsDue: > 0 } => TryPay(email),
        { IsJob: true, State: EmailState.Offer } => TryAccept(email),
        { State: EmailState.Returned, Review: { } review } => Collect(email, review),
        _ => false,
    };

    bool TryPay(EmailRow bill)
    {
        if (!progress.TrySpend(bill.CoinsDue))
        {
            popups.openPopUp(PopUpCode.Refused, "ZazOzovev Insuficientes Para o Pagamento");
            return false;
        }

        (bill.Days, bill.Value, stations.boolEnergy) = (0, 0, true);
        cafe.Tutorial.Complete(TutorialMission.PayEnergyBill);
        popups.openPopUp(PopUpCode.Done, "Conta de Energia Paga com Sucesso");
        return true;
    }

    bool TryAccept(EmailRow offer)
    {
        if (!cafe.Deliveries.TryAddJob(offer.Kind))
            return false;

        offer.State = EmailState.Accepted;
        cafe.Tutorial.Complete(TutorialMission.AcceptJob);
        return true;
    }

    bool Collect(EmailRow job, ServiceReview review)
    {
        // Experience saves at once, so the job is marked first: no save may hold both the pay and the claim to it.
        job.State = EmailState.Collected;
        progress.AddCoins(review.Coins(job.Request));
        progress.addXp(review.Experience(job.Request));
        progress.addStars(review.Stars);
        cafe.Tutorial.Complete(TutorialMission.CollectJobPay);
        cafe.Missions.Count(MissionCounter.JobPaid);
        popups.openPopUp(PopUpCode.Done, "Valor Recebido com Sucesso");
        return true;
    }
}
