using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>Picks a value from 0 to 1 by where along its width it is held.</summary>
public sealed class Slider(Node filled, Node knob) : Pressable
{
    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            knob.At((field - 0.5f) * Travel, 0);
            filled.Sized(field * Travel, filled.Size.Y).At((field - 1) * Travel / 2, 0);
        }
    }

    float Travel => Size.X - knob.Size.X;

    protected internal override void OnHeldAt(Vector2 point)
    {
        Value = ToLocal(point).X / Travel + 0.5f;
        Changed?.Invoke();
    }

    protected override void OnStateChanged() => knob.Swell = IsHeld ? 0.95f : IsHovered ? 1.1f : 1;
}
