using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>A pressable whose children grow and light up under the pointer, and sink when pressed.</summary>
public class Button : Pressable
{
    const float Growth = 8;

    public Button(Action? onClick = null) => Clicked += onClick;

    // The box that takes presses stays as it is, or a press near the edge would slip off.
    protected override bool Contains(Vector2 local) => base.Contains(local * Swell);

    protected override void OnStateChanged()
    {
        var lift = !Enabled ? 0 : IsHeld ? -1 : IsHovered ? 1 : 0;
        Swell = 1 + lift * Growth / MathF.Max(MathF.Max(Size.X, Size.Y), 100);
        Shine = lift * 0.14f;
        Opacity = Enabled ? 1 : 0.4f;
    }
}
