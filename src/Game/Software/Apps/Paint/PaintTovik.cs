/*
 * Joins the paint window to the save slots and runs one Drawing at a time. A new or loaded picture
 * starts the run, and from then on the window's events reach it through Current. Colours and
 * presses act at once, while saving and leaving only set a request that the next Step carries out,
 * since that is where the run closes. Store keeps the picture in its slot and then saves the game.
 */
namespace TovikCafe.Software;

/// <summary>The drawing app: eight by eight cells, nine colours and ten save slots.</summary>
sealed class PaintTovik : StationProgram<PaintWindow>
{
    readonly PaintSaves saves;
    readonly Input input;
    readonly ISaver saver;
    readonly Func<string> now;

    /// <param name="now">The game's time and date, which label a save.</param>
    public PaintTovik(ProgramRunner runner, PaintSaves saves, Input input, ISaver saver, Func<string> now) : base(runner, new PaintWindow())
    {
        (this.saves, this.input, this.saver, this.now) = (saves, input, saver, now);
        // The picture is made inside the handler, so each click starts on a blank one of its own.
        View.New.Clicked += () => buttonsPaint(new PaintPicture());
        View.Load.Clicked += () => View.LoadPanel.Open(saves);
        View.LoadPanel.Chosen += slot => buttonsPaint(saves.Load(slot));
        View.List.Clicked += () => View.SavesList.Open(saves);

        // Current is null when no drawing is open, and these handlers then do nothing.
        View.ColourPicked += colour => Current?.Pick(colour);
        View.Touch.Pressed += buttonPaintTouch;
        View.Save.Clicked += () => View.SavePanel.Open(saves);
        View.SavePanel.Chosen += slot => Current?.byteSelectSavePaint = slot;
        View.Leave.Clicked += () => Current?.IsLeaving = true;
    }

    /// <summary>
    /// The open run if it is a Drawing, looked up afresh at each use so that no finished run is
    /// held on to.
    /// </summary>
    Drawing? Current => OpenRun as Drawing;

    protected internal override void DrawFirstPage(Station station) => View.LoadPanel.Visible = View.SavesList.Visible = false;

    /// <summary>A press paints at once, so that a quick one is never lost between two steps.</summary>
    void buttonPaintTouch() => Current?.PaintUnderFinger();

    /// <summary>Starts the app on a drawing.</summary>
    void buttonsPaint(PaintPicture picture) => Start(station => new Drawing(station, picture, this));

    void Store(int slot, PaintPicture picture)
    {
        // The label has one line in the slot's card, so line breaks in the time and date become
        // spaces. The slot is filled before saveGame, so that the save includes it.
        saves.Store(slot, picture, now().ReplaceLineEndings(" "));
        saver.saveGame();
    }

    sealed class Drawing(Station station, PaintPicture picture, PaintTovik app) : ProgramRun(station)
    {
        /// <summary>
        /// Starts at zero, the clear entry of Paints, so presses made before a colour is picked
        /// leave clear cells.
        /// </summary>
        PaintColor byteColorPaint;

        /// <summary>The slot that the player has chosen to save into.</summary>
        public int? byteSelectSavePaint { get; set; }

        public bool IsLeaving { get; set; }

        public override float Period => 0.5f;

        /// <summary>
        /// Sets the colour and moves the tick in one go, so that the swatches agree with what the
        /// next press will paint.
        /// </summary>
        public void Pick(PaintColor colour) => app.View.ShowColour(byteColorPaint = colour);

        public void PaintUnderFinger()
        {
            // CellAt gives null outside the square, and the pattern then fails; otherwise it takes
            // the cell apart into column and row.
            if (app.View.Canvas.CellAt(app.input.Position) is not var (column, row))
                return;

            picture[column, row] = byteColorPaint;
            app.View.Canvas.Show(picture);
        }

        /// <summary>
        /// Brings the shared window in line with this run, as it may still show the panel, the tick
        /// or the picture of an earlier drawing.
        /// </summary>
        protected internal override void Draw()
        {
            app.View.SavePanel.Visible = false;
            app.View.ShowColour(byteColorPaint);
            app.View.Canvas.Show(picture);
        }

        /// <summary>
        /// The order decides between requests that arrive before the same step: a chosen slot is
        /// saved even if the player has also asked to leave, and neither waits for a finger to
        /// lift. Leaving alone closes without calling Store.
        /// </summary>
        protected internal override IEnumerable<Wait> Step()
        {
            if (byteSelectSavePaint is { } slot)
            {
                app.Store(slot, picture);
                Close();
            }
            else if (IsLeaving)
            {
                Close();
            }
            else if (app.View.Touch.IsHeld)
            {
                // Carries on a held press: the press itself has painted its first cell, and each
                // step adds the one now under the finger.
                PaintUnderFinger();
            }

            yield break;
        }
    }
}
