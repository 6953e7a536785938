/*
 * Draws one e-mail in a single reusable view. Show sets what both sorts of mail share, then
 * ShowBill or ShowJob fills in the rest, and both finish through ShowTime and ShowAnswer. The view
 * changes nothing in the e-mail: its buttons are public so that EmailApp can attach the handlers.
 * As the same nodes serve one letter after another, whatever a letter shows has to be set again or
 * hidden on each Show.
 */
using TovikCafe.Jobs;

namespace TovikCafe.MainPc;

/// <summary>One e-mail, opened: a customer's request or review, or a bill.</summary>
sealed class LetterView : Node
{
    const string NoDeadline = "...";

    readonly Sender sender = new(portrait: 116, width: 1030);
    readonly Label text = Ui.Paragraph(size: 34);
    readonly Node bill = new();
    readonly Label billState = Ui.Text(size: 36, colour: Palette.Slate).Aligned(TextAlign.Left);
    readonly Label amount = Ui.Heading(size: 68, colour: Palette.Wall).Aligned(TextAlign.Left);
    readonly Image attachment = new();
    readonly StarRow stars = new(side: 44);
    readonly Label time = Ui.Heading(size: 38);

    public LetterView() => this.At(180, 0).With(
        Back.At(-533, 245),
        sender.At(60, 245),
        Ui.Card(Palette.White, radius: 18).Sized(MailListView.Width, 440).At(0, -55),
        text.Sized(820, 264).At(-130, 4),
        bill.At(-130, 0).With(billState.Sized(820, 50).At(0, 80), amount.Sized(820, 96).At(0, 6)),
        attachment.Sized(220).At(430, 20),
        stars.At(430, -198),
        Answer.At(-380, -198),
        Delete.At(-20, -198),
        Ui.Well().Sized(MailListView.Width, 100).At(0, -352).With(
            Ui.Text("Prazo", 32, Palette.Slate).Aligned(TextAlign.Left).Sized(120, 50).At(-480, 0),
            time.Aligned(TextAlign.Left).Sized(500, 56).At(-170, 0)));

    public IconButton Back { get; } = Ui.PreviousArrow(side: 84).Named("Voltar");

    public TextButton Answer { get; } = new("");

    public TextButton Delete { get; } = new("APAGAR", colour: Palette.Red);

    public void Show(EmailRow email)
    {
        sender.Show(email, email.Request);
        (text.Visible, bill.Visible) = (!email.IsBill, email.IsBill);
        (stars.Visible, stars.Stars) = (email.Review is not null, email.Review?.Stars ?? 0);
        Delete.Visible = email.CanBeDeleted;
        if (email.IsBill)
            ShowBill(email);
        else
            ShowJob(email, email.Request);
    }

    /// <summary>
    /// A bill counts as paid once CoinsDue is no longer above zero. It then loses its amount, its
    /// deadline and its pay button, but can still be read.
    /// </summary>
    void ShowBill(EmailRow email)
    {
        var unpaid = email.CoinsDue > 0;
        (billState.Text, amount.Text, attachment.Path) = unpaid
            ? ("Valor a pagar", $"{email.CoinsDue} ZazOzovev", "Game/Background/on")
            : ("Esta conta já foi paga.", "", "Game/Background/okIcon");
        // The red starts at DueDays, the same day on which BillTime turns from a number of days to
        // "VENCIDA".
        ShowTime(unpaid ? BillTime(email.Days) : NoDeadline, late: unpaid && email.Days >= EmailRow.DueDays);
        ShowAnswer("PAGAR", unpaid);
    }

    void ShowJob(EmailRow email, ServiceRequest request)
    {
        // The machine is read for a job alone. Other mail resets the path, so that the cabinet of
        // the letter shown before does not stay.
        attachment.Path = request.IsJob ? request.Machine[MachineSlot.Cabinet].Item.Sprite : "";
        if (email.Review is { } review)
        {
            text.Text = $"{review.Text}\n\n{review.Coins(request)} ZazOzovev\n{review.Stars} TovikStars";
            ShowTime(NoDeadline, late: false);
            // The same state is what MailActions asks for before it pays, so a review whose pay
            // was collected stays readable without the button.
            ShowAnswer("RECEBER", email.State == EmailState.Returned);
        }
        else
        {
            text.Text = request.Body;
            // Here Days is the time left, so zero is the late end. For a bill it is the time gone
            // by.
            ShowTime($"{email.Days} DIAS", late: email.Days == 0);
            ShowAnswer("ACEITAR", email.IsOpenOffer);
        }
    }

    void ShowTime(string deadline, bool late) => (time.Text, time.Colour) = (deadline, late ? Palette.Red : Palette.Ink);

    void ShowAnswer(string caption, bool possible) => (Answer.Caption.Text, Answer.Visible) = (caption, possible);

    /// <summary>
    /// Days grows as a bill ages: at DueDays - 1 this gives "1 DIAS", from DueDays "VENCIDA", and
    /// from CutDays "CORTADA". The arms are tried in order, so DueDays has to stay below CutDays
    /// for the middle one to be reached.
    /// </summary>
    static string BillTime(int days) => days switch
    {
        < EmailRow.DueDays => $"{EmailRow.DueDays - days} DIAS",
        < EmailRow.CutDays => "VENCIDA",
        _ => "CORTADA",
    };
}
