namespace Landwright.UI;

/// <summary>Marks the moment between hiding and showing, at which a background may change. It never waits.</summary>
public sealed class BGTweenHelper(GenericMenuViewController controller) : GenericMenuTweenHelper
{
    protected override void Run()
    {
        finished = true;
        controller.ChangeBackgroundInternal(this);
    }
}
