/*
 * Stands in for a platform's rating prompt with a dialog of its own. Launch puts the dialog on the
 * stage's overlay and hands back a task, which Finish completes when the player confirms or
 * closes. The stars react inside ReviewDialog alone; the rating never reaches LocalReview.
 */
namespace TovikCafe.App;

/// <summary>Asks for a rating, and sends it nowhere.</summary>
sealed class LocalReview : IReviewService
{
    readonly Stage stage;
    readonly ReviewDialog dialog = new();
    TaskCompletionSource<bool>? answered;

    public LocalReview(Stage stage)
    {
        this.stage = stage;
        dialog.Confirm.Clicked += Finish;
        dialog.Frame.Close.Clicked += Finish;
    }

    public Task<bool> Request() => Task.FromResult(true);

    public Task<bool> Launch()
    {
        stage.Overlay.Add(dialog);
        // A launch while the dialog is still unanswered shares the pending task. Finish clears the
        // field, so the next launch gets a fresh one.
        return (answered ??= new()).Task;
    }

    void Finish()
    {
        dialog.Remove();
        answered?.SetResult(true);
        answered = null;
    }
}

sealed class ReviewDialog : Node
{
    readonly PictureButton[] stars = [.. Enumerable.Range(1, 5).Select(count => new PictureButton("Game/Ui/starEmpty", 104, 104).Named($"Nota {count}"))];

    public ReviewDialog()
    {
        this.With(
            Ui.Scrim(),
            Frame.With(
                new Image("Game/Login/review").Sized(130).At(-290, 84),
                Ui.Text("Está gostando do Tovik Cafe? A sua nota fica só entre nós.", 36).Aligned(TextAlign.Left).Sized(580, 110).At(90, 84),
                Row(pitch: 120, stars).At(0, -56),
                Confirm.At(0, -190)));
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => Rate(index + 1);
    }

    public Dialog Frame { get; } = new("AVALIE O JOGO", 860, 560);

    public TextButton Confirm { get; } = new("AVALIAR");

    void Rate(int rating)
    {
        // Repaints the whole row, so a lower rating also empties stars: a rating of 2 fills
        // indexes 0 and 1.
        foreach (var (index, star) in stars.Index())
            star.Picture.Path = index < rating ? "Game/Ui/star" : "Game/Ui/starEmpty";
    }
}
