/*
 * Keeps a bit per button in two masks, where BeginFrame must precede a frame's Set calls so that
 * changes last one frame.
 */
namespace Landwright.Platform.Input;

/// <summary>Which of up to 64 buttons are held, and which of them changed in this frame.</summary>
struct ButtonSet
{
    ulong held;
    ulong changed;

    public readonly bool AnyChanged => changed != 0;

    public readonly bool AnyPressed => (held & changed) != 0;

    public readonly bool IsHeld(int button) => (held >> button & 1) != 0;

    public readonly bool HasChanged(int button) => (changed >> button & 1) != 0;

    public readonly bool WasPressed(int button) => HasChanged(button) && IsHeld(button);

    public readonly bool WasReleased(int button) => HasChanged(button) && !IsHeld(button);

    public void BeginFrame() => changed = 0;

    public void Set(int button, bool down)
    {
        // A repeated state must stop here, since the XOR below would turn a second press into a
        // release.
        if (IsHeld(button) == down)
            return;
        held ^= 1UL << button;
        changed |= 1UL << button;
    }
}
