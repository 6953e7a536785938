/*
 * Holds the two parts of the mail window that surround its list: the account card on the left and
 * the inbox rows beside it. EmailApp passes in the player and the inbox, and the views copy what
 * they need into their labels, so a change to either appears after the next Show. Row views match
 * inbox rows by position, which lets EmailApp use a view's index to find its e-mail.
 */
using TovikCafe.Jobs;

namespace TovikCafe.MainPc;

/// <summary>The side of the mail window that says whose inbox this is.</summary>
sealed class MailAccountView : Node
{
    const string Domain = "@tovikmail.qav";

    readonly Image avatar = new();
    readonly Label name = Ui.Heading(size: 38, colour: Palette.White);
    readonly Label address = Ui.Text(size: 26, colour: Palette.Cyan);

    /// <summary>
    /// The address box is 70 high and aligned to the top because it may hold two lines: with a nick
    /// of 8 characters or more the domain moves to the second, while 7 still fit on one.
    /// </summary>
    public MailAccountView() => this.At(-590, -49).With(
        Ui.Card(Palette.Wall).Sized(340, 710),
        avatar.Sized(200).At(0, 222),
        name.Sized(310, 50).At(0, 84),
        address.Aligned(TextAlign.TopCentre).Sized(320, 70).At(0, 14),
        new Image("Game/Money/mailbox").Sized(260).At(0, -190));

    // A long address is broken before its at sign rather than shrunk.
    public void Show(Player player) => (avatar.Path, name.Text, address.Text) =
        (Avatars.PictureOf(player.avatar), player.nick, player.nick + (player.nick.Length > 7 ? "\n" : "") + Domain);
}

sealed class MailListView : Node
{
    /// <summary>
    /// LetterView takes its card and deadline bar from this width too, so the list and the letter
    /// cover the same span.
    /// </summary>
    public const float Width = 1150;

    readonly Label count = Ui.Outlined(size: 38);
    readonly Label nothing = Ui.Text("Nenhuma mensagem por enquanto.", 36, Palette.Slate);

    public MailListView() => this.At(180, 0).With(
        Ui.Heading("Caixa de entrada", 52, Palette.Wall).Aligned(TextAlign.Left).Sized(700, 70).At(-220, 245),
        Ui.Card(Palette.Blue, radius: 36).Sized(150, 72).At(500, 245).With(count.Sized(120, 56)),
        Column(pitch: 142, Rows).At(0, -120),
        nothing.Sized(900, 60).At(0, 93));

    /// <summary>
    /// One view per place in the inbox, made before the constructor's body runs, which lays them
    /// out in a column.
    /// </summary>
    public MailRowView[] Rows { get; } = [.. Enumerable.Range(0, Inbox.Capacity).Select(row => new MailRowView(row))];

    public void Show(Inbox inbox)
    {
        foreach (var (view, email) in Rows.Zip(inbox.Rows))
            view.Show(email);

        var used = inbox.Rows.Count(email => !email.IsEmpty);
        (count.Text, nothing.Visible) = ($"{used}/{Inbox.Capacity}", used == 0);
    }
}

sealed class MailRowView : Node
{
    const float Height = 128;

    readonly Sender sender = new(portrait: 104, width: 980);

    /// <summary>
    /// The well lies outside Open, so it remains as an empty slot when Show hides that button. The
    /// names count from 1: row 0 is "E-mail 1".
    /// </summary>
    public MailRowView(int row) => this.With(
        Ui.Well().Sized(MailListView.Width, Height),
        Open.Named($"E-mail {row + 1}").Sized(MailListView.Width, Height).With(
            Ui.Card(Palette.White, radius: 18).Sized(MailListView.Width, Height),
            sender.At(-68, 0)),
        Delete.Named($"Apagar e-mail {row + 1}").At(510, 0));

    public Button Open { get; } = new();

    public IconButton Delete { get; } = new("Game/Money/bin", colour: Palette.Red);

    public void Show(EmailRow email)
    {
        (Open.Visible, Delete.Visible) = (!email.IsEmpty, email.IsJob);
        // A job that may not be deleted yet keeps its bin in view, but disabled; mail that is no
        // job has no bin in the list.
        Delete.Enabled = email.CanBeDeleted;
        sender.Show(email, email.Request);
    }
}
