/*
 * Paints a flat sheet with some thickness by placing a 2D path on a plane in space. The three
 * factory methods choose the plane and the direction in which the thickness runs away from the
 * visible face. FaceFrom projects the path for a viewpoint, Silhouette extends it along the
 * thickness, and Paint fills the silhouette as the sheet's edge before covering it with the face.
 */
using System.Numerics;

namespace TovikCafe.Art.Parts;

/// <summary>A thin sheet of any shape. Its face is decorated in the shape's own units.</summary>
sealed record Cutout : Solid
{
    const int Layers = 3;

    readonly SKPath shape;
    /// <summary>
    /// The origin is where the path's (0, 0) lies, across and down are its x and y directions, and
    /// thickness leads from the face to the back.
    /// </summary>
    readonly Vector3 origin, across, down, thickness;

    Cutout(SKPath shape, SKColor colour, Vector3 origin, Vector3 across, Vector3 down, Vector3 thickness) : base(colour) =>
        (this.shape, this.origin, this.across, this.down, this.thickness) = (shape, origin, across, down, thickness);

    public PartPainter? Face { get; init; }

    /// <summary>Lies on the desk, drawn as seen from above.</summary>
    public static Cutout Lying(SKPath shape, SKColor colour, Vector3 origin, float thickness) =>
        new(shape, colour, origin + Vector3.UnitY * thickness, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY * thickness);

    /// <summary>Stands facing the front.</summary>
    public static Cutout Upright(SKPath shape, SKColor colour, Vector3 origin, float thickness) =>
        new(shape, colour, origin, Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ * thickness);

    /// <summary>Stands facing the right, drawn with the model's front on the left.</summary>
    public static Cutout Sideways(SKPath shape, SKColor colour, Vector3 origin, float thickness) =>
        new(shape, colour, origin, Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX * thickness);

    protected override SKPath Silhouette(Viewpoint view)
    {
        var face = FaceFrom(view);
        var step = view.Project(thickness) / Layers;
        // Joins the face with copies moved by one, two and three thirds of the thickness. The
        // copies start from the face and not from the growing sheet, so the last one lands exactly
        // on the back.
        return Enumerable.Range(1, Layers).Aggregate(face, (sheet, layer) => sheet.Plus(face.Moved(step.X * layer, step.Y * layer)));
    }

    protected override void Paint(Sketch s, Lights lights, Viewpoint view)
    {
        var silhouette = Silhouette(view);
        var face = FaceFrom(view);
        // Only lying sheets have a vertical thickness; their edge takes the darker tone, and that
        // of standing sheets the lighter one.
        s.Fill(silhouette, thickness.Y == 0 ? TopTone : SideTone);
        s.Fill(face, Colour);
        using (s.Clip(face))
            Decorate(s, lights, view.Plane(origin, across, down), Face);
        s.Stroke(face, Palette.Ink.Faded(0.75f), s.Outline * 0.4f);
        s.Ink(silhouette);
    }

    SKPath FaceFrom(Viewpoint view)
    {
        // Transform changes the path in place, so it works on a copy; the shape is needed again
        // for the next call and viewpoint.
        var face = new SKPath(shape);
        face.Transform(view.Plane(origin, across, down));
        return face;
    }
}
