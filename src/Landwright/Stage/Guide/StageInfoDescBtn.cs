namespace Landwright.Stage;

public enum StageInfoDescType
{
    Time,
    Score,
    Building,
}

/// <summary>Makes a goal's card ask for its description, and flies it to that dialog and back.</summary>
public sealed class StageInfoDescBtn : Component, IPointerListener
{
    public const float FlightSeconds = 0.3f;

    public required StageInfoDescType type;
    public required StageInfoDescController controller;

    /// <summary>All that is seen of the card. It leaves this node behind to keep its place.</summary>
    public required Node widget_root;

    Timeline? flight;

    public void OnClick() => controller.clicked(this);

    public void toDialog(Node dock) => FlyTo(dock);

    public void toInfo() => FlyTo(Node);

    /// <summary>Brings the card home at once.</summary>
    public void reset()
    {
        toInfo();
        flight?.Complete();
    }

    void FlyTo(Node parent)
    {
        flight?.Cancel();
        widget_root.SetParent(parent, stayInPlace: true);
        flight = new Timeline()
            .Then(widget_root.MoveLocalTo(default, FlightSeconds).Eased(Ease.CubicOut))
            .With(widget_root.ScaleTo(1, FlightSeconds).Eased(Ease.CubicOut));
    }
}
