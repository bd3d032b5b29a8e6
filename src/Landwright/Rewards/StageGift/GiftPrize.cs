namespace Landwright.Rewards;

/// <summary>How one kind of prize is shown on the stage gift. Its trail is the token that flies to the counter.</summary>
public sealed record GiftPrize(Node Root, Node Icon, Label Amount, Node Trail)
{
    const float FlightSeconds = 0.55f;

    public void FlyTo(Vector3 counter, Action arrived)
    {
        Trail.Position = Icon.Position;
        Trail.LocalScale = Vector3.One;
        Trail.SetActive(true);
        new Timeline()
            .Then(Trail.MoveTo(counter, FlightSeconds).Eased(Ease.WindUp))
            .With(Trail.ScaleTo(0.5f, FlightSeconds).Eased(Ease.In))
            .Call(() => Trail.SetActive(false))
            .Call(arrived);
    }
}
