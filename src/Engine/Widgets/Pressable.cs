using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>A box that takes presses and looks no different for it: a swipe area, a play field.</summary>
public class Pressable : Node
{
    public Pressable() => BlocksPointer = true;

    /// <summary>The finger went down on it.</summary>
    public event Action? Pressed;

    /// <summary>That finger was lifted, wherever it is by then and even if this has been hidden since.</summary>
    public event Action? Released;

    /// <summary>That finger was lifted while still on it.</summary>
    public event Action? Clicked;

    /// <summary>A disabled one still stops the pointer, but raises nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>It closes what it stands on, as a close cross does, so Escape presses it.</summary>
    public bool Cancels { get; init; }

    public bool IsHeld { get; private set; }

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            OnStateChanged();
        }
    }

    internal void Press(Vector2 point)
    {
        IsHeld = true;
        OnStateChanged();
        OnHeldAt(point);
        Pressed?.Invoke();
    }

    internal void Slide(Vector2 point)
    {
        if (Stage is not null)
            OnHeldAt(point);
    }

    internal void Release(bool inside)
    {
        IsHeld = false;
        OnStateChanged();

        // A finger can outlast the scene that it went down in, whose handlers must not run any more.
        if (Stage is null)
            return;
        Released?.Invoke();
        if (inside && Enabled)
            Clicked?.Invoke();
    }

    /// <summary>Does what a click does, for a key that stands in for one.</summary>
    internal void Click()
    {
        if (Stage is not null && Enabled)
            Clicked?.Invoke();
    }

    /// <summary>Called with the finger's canvas point when it goes down and whenever it moves.</summary>
    protected internal virtual void OnHeldAt(Vector2 point)
    {
    }

    protected virtual void OnStateChanged()
    {
    }
}
