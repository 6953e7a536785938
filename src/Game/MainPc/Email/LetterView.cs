using TovikCafe.Jobs;

namespace TovikCafe.MainPc;

/// <summary>One e-mail, opened: a customer's request or review, or a bill.</summary>
sealed class LetterView : Node
{
    readonly Sender sender = new(portrait: 116, width: 1030);
    readonly Label text = Ui.Paragraph(size: 34);
    readonly Label amount = Ui.Heading(size: 60, colour: Palette.Wall).Aligned(TextAlign.TopLeft);
    readonly Image attachment = new();
    readonly StarRow stars = new(side: 44);
    readonly Label time = Ui.Heading(size: 38);

    public LetterView() => this.At(180, 0).With(
        Back.At(-533, 245),
        sender.At(60, 245),
        Ui.Card(Palette.White, radius: 18).Sized(MailListView.Width, 440).At(0, -55),
        text.Sized(820, 264).At(-130, 4),
        amount.Sized(820, 264).At(-130, 30),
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
        var request = email.Request;
        sender.Show(email, request);
        attachment.Path = request.IsJob ? request.Machine[MachineSlot.Cabinet].Item.Sprite : "Game/Background/on";
        (stars.Visible, stars.Stars) = (email.Review is not null, email.Review?.Stars ?? 0);
        time.Colour = (email.IsBill ? email.Days >= EmailRow.DueDays : email is { Days: 0, Review: null }) ? Palette.Red : Palette.Ink;

        (text.Text, amount.Text) = ("", "");
        var body = email.IsBill ? amount : text;
        (body.Text, time.Text, Answer.Caption.Text) = email switch
        {
            { CoinsDue: > 0 } => ($"{request.Body}\n\n{email.CoinsDue} ZazOzovev", BillTime(email.Days), "PAGAR"),
            { IsBill: true } => (request.Body, "...", ""),
            { Review: { } review } =>
                ($"{review.Text}\n\n{review.Coins(request)} ZazOzovev\n{review.Stars} TovikStars", "...", email.State == EmailState.Returned ? "RECEBER" : ""),
            _ => (request.Body, $"{email.Days} DIAS", email.IsOpenOffer ? "ACEITAR" : ""),
        };
        (Answer.Visible, Delete.Visible) = (Answer.Caption.Text != "", email.CanBeDeleted);
    }

    static string BillTime(int days) => days switch
    {
        < EmailRow.DueDays => $"{EmailRow.DueDays - days} DIAS",
        < EmailRow.CutDays => "VENCIDA",
        _ => "CORTADA",
    };
}
