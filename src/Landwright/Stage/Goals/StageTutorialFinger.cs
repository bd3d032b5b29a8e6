/*
 * Carries the showFinger flag; Reset does nothing and leaves it unchanged.
 */
namespace Landwright.Stage;

// PLACEHOLDER
public sealed class StageTutorialFinger
{
    public void Reset() { }
    public bool showFinger;
}
