/*
 * Paints a box, possibly tapered or leaning, by projecting its eight corners into the picture.
 * Silhouette wraps the projected corners in their convex hull, which also gives the outline. Paint
 * fills that shape with the side tone and lays the top and the front over it, so the side is
 * simply what remains uncovered. Each face passes Decorate a plane made from its corners, which
 * lets the optional painters work in the box's own units.
 */
using System.Numerics;

namespace TovikCafe.Art.Parts;

/// <summary>A box, centred on x. Each face is decorated in its own units, from its top left corner.</summary>
sealed record Block(float Width, float Height, float Depth, SKColor Colour) : Solid(Colour)
{
    /// <summary>The middle of the front face's bottom edge.</summary>
    public Vector3 At { get; init; }

    public float Rounding { get; init; } = 8;

    /// <summary>The size of the back face as a share of the front's.</summary>
    public float Taper { get; init; } = 1;

    /// <summary>How far the front's top edge is set back.</summary>
    public float Lean { get; init; }

    public PartPainter? Front { get; init; }

    public PartPainter? Top { get; init; }

    public PartPainter? Side { get; init; }

    /// <summary>Clockwise from the top left.</summary>
    Vector3[] FrontCorners => Corners(Width, 0, Height, Lean, 0);

    /// <summary>
    /// The back shrinks towards a point nearer its bottom: at height 100 and taper 0.8 it reaches
    /// from 6 to 86, so the top drops by 14 and the underside rises by 6.
    /// </summary>
    Vector3[] BackCorners => Corners(Width * Taper, Height * (1 - Taper) * 0.3f, Height * Taper, Depth, Depth);

    protected override SKPath Silhouette(Viewpoint view) =>
        Outline(Hull([.. FrontCorners.Concat(BackCorners).Select(view.Project)])).Rounded(Rounding);

    protected override void Paint(Sketch s, Lights lights, Viewpoint view)
    {
        var (near, far) = (FrontCorners, BackCorners);
        var silhouette = Silhouette(view);
        var front = Outline(near.Select(view.Project)).Rounded(Rounding);
        // The shape runs on beneath the front face, so the front's rounded upper corners reveal
        // the top tone instead of the side tone.
        var top = Outline(new[] { far[0], far[1], near[1], Vector3.Lerp(near[1], near[2], 0.2f), near[3], near[0] }.Select(view.Project));

        s.Fill(silhouette, SideTone);
        using (s.Clip(silhouette))
        {
            s.Fill(top, TopTone);
            Decorate(s, lights, view.Plane(far[0], (far[1] - far[0]) / Width, (near[0] - far[0]) / Depth), Top);
            // The right side's units start at the front edge and run backwards, with y straight
            // down at true height whatever the taper.
            Decorate(s, lights, view.Plane(near[1], (far[1] - near[1]) / Depth, -Vector3.UnitY), Side);
            s.Shaded(front, Colour, depth: 0.55f);
            s.Stroke(front, Palette.Ink.Faded(0.75f), s.Outline * 0.5f);
            Decorate(s, lights, view.Plane(near[0], Vector3.UnitX, (near[3] - near[0]) / Height), Front);
        }

        // Inked after the clip has ended, since the clip would cut off the outer half of the line.
        s.Ink(silhouette);
    }

    /// <summary>
    /// Paint picks corners by index, so this order must stay: 0 and 1 are the top, 2 and 3 the
    /// bottom.
    /// </summary>
    Vector3[] Corners(float width, float bottom, float height, float topZ, float bottomZ) =>
    [
        At + new Vector3(-width / 2, bottom + height, topZ),
        At + new Vector3(width / 2, bottom + height, topZ),
        At + new Vector3(width / 2, bottom, bottomZ),
        At + new Vector3(-width / 2, bottom, bottomZ),
    ];

    static IEnumerable<Vector2> Hull(Vector2[] points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        // Called by its full name because Reverse on a list would reverse it in place and return
        // nothing.
        return HalfHull(sorted).Concat(HalfHull(Enumerable.Reverse(sorted)));
    }

    static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> chain = [];
        foreach (var point in sorted)
        {
            // Drops the last point while it makes no clear turn. For (0, 0), (5, 0), (10, 0) the
            // cross product is 0, so the middle one goes; corners that project onto the same spot
            // are removed likewise.
            while (chain.Count >= 2 && Vector2.Cross(chain[^1] - chain[^2], point - chain[^2]) <= 0.01f)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        // The last point of one half is the first of the other, so it is left out here to appear
        // once.
        return chain.SkipLast(1);
    }
}
