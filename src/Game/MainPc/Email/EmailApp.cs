/*
 * Ties the mail window's views to the inbox: a click on a row or in an open letter reaches a
 * handler here, which changes the e-mail, saves and redraws the list. The list and the letter take
 * turns being visible, and attEmail is the way back to the list. The open letter is remembered by
 * its row index, so Selected reads the inbox afresh at each use.
 */
namespace TovikCafe.MainPc;

/// <summary>The main PC's mail program: the list of e-mails, and the one that is being read.</summary>
sealed class EmailApp : MainPcWindow
{
    readonly Cafe cafe;
    readonly MailActions actions;
    readonly Sounds sounds;
    readonly ISaver saver;
    readonly MailAccountView account = new();
    readonly MailListView list = new();
    readonly LetterView letter = new();

    /// <summary>The row that is being read.</summary>
    int byteSelectEmail;

    public EmailApp(Cafe cafe, MailActions actions, Sounds sounds, ISaver saver) : base(MainPcApp.Email)
    {
        (this.cafe, this.actions, this.sounds, this.saver) = (cafe, actions, sounds, saver);
        Content.With(account, list, letter);
        letter.Back.Clicked += buttonReturnEmail;
        letter.Answer.Clicked += buttonGetServiceEmail;
        letter.Delete.Clicked += () => buttonTrashEmail(Selected);
        foreach (var (index, row) in list.Rows.Index())
        {
            // The loop's index is fresh for each row, so each closure keeps its own. The e-mail
            // itself is looked up at the click, and so is whatever the row holds by then.
            row.Open.Clicked += () => buttonOpenEmail(index);
            row.Delete.Clicked += () => buttonTrashEmail(cafe.Inbox.Rows[index]);
        }
    }

    EmailRow Selected => cafe.Inbox.Rows[byteSelectEmail];

    protected internal override void OnOpened() => attEmail();

    /// <summary>Shows the list.</summary>
    void attEmail()
    {
        account.Show(cafe.Player);
        list.Show(cafe.Inbox);
        (list.Visible, letter.Visible) = (true, false);
    }

    void buttonOpenEmail(int button)
    {
        sounds.funcSound(SoundName.Mouse);
        byteSelectEmail = button;
        letter.Show(Selected);
        (list.Visible, letter.Visible) = (false, true);
    }

    void buttonReturnEmail()
    {
        sounds.funcSound(SoundName.Mouse);
        attEmail();
    }

    void buttonTrashEmail(EmailRow email)
    {
        sounds.funcSound(SoundName.Mouse);
        if (!email.CanBeDeleted)
            return;

        email.Clear();
        saver.saveGame();
        attEmail();
    }

    void buttonGetServiceEmail()
    {
        sounds.funcSound(SoundName.Mouse);
        // On false, as when the player cannot pay a bill, the letter stays open and nothing is
        // saved here.
        if (!actions.TryAnswer(Selected))
            return;

        saver.saveGame();
        attEmail();
    }
}
