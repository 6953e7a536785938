/*
 * Carries one queued input to the frame that handles it; Kind tells which fields count.
 */
using System.Numerics;

namespace TovikCafe.Engine;

public enum Key
{
    Backspace,
    Enter,
    Escape,
}

enum InputKind
{
    Down,
    Move,
    Up,
    Text,
    Key,
}

readonly record struct InputEvent(InputKind Kind, long Finger = 0, Vector2 Point = default, string Text = "", Key Key = default);
