/*
 * Lays out a portrait and two labels once; `Show` then refills them for each e-mail, taking the
 * subject from the request so that it appears even without an e-mail.
 */
namespace TovikCafe.Jobs;

/// <summary>Who an e-mail is from and what it is about: a portrait, with the subject and the name beside it.</summary>
sealed class Sender : Node
{
    readonly Image face = new();
    readonly Label subject, name;

    public Sender(float portrait, float width)
    {
        // The text starts 24 right of the portrait and ends at the node's edge: 116 and 840 give a
        // width of 700 centred at 70.
        var (textWidth, textX) = (width - portrait - 24, portrait / 2 + 12);
        subject = Ui.Heading(size: MathF.Min(portrait * 0.38f, 38)).Aligned(TextAlign.Left).Sized(textWidth, portrait * 0.45f).At(textX, 0);
        name = Ui.Text(size: 28, colour: Palette.Slate).Aligned(TextAlign.Left).Sized(textWidth, 36).At(textX, -portrait * 0.23f);
        this.Sized(width, portrait).With(face.Sized(portrait).At((portrait - width) / 2, 0), subject, name);
    }

    public void Show(EmailRow? email, ServiceRequest request)
    {
        face.Path = email is null ? "" : email.IsBill ? "Game/Background/on" : $"Game/TopBar/persoAux{email.Avatar}";
        name.Text = CustomerNames.stringNameAux(email?.SenderName ?? 0);
        subject.Text = request.Title;
        // With no name under it the subject is centred; otherwise it rises by 19% of the height.
        subject.At(subject.Position.X, name.Text == "" ? 0 : Size.Y * 0.19f);
    }
}
