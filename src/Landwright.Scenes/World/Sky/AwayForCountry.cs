namespace Landwright.Scenes;

/// <summary>
/// Puts the title's background away while the globe has flown in to a country, whose map covers the whole screen,
/// and brings it back as the globe returns to its distant view.
/// </summary>
sealed class AwayForCountry : Component
{
    public required GlobalBGComponent screen { get; init; }

    public required Node light { get; init; }

    bool away;

    protected override void OnEnable()
    {
        UIController.OnBeginShowEarth += GoAway;
        GeoCamController.OnGeoCamSwitchDistantView += ComeBack;
    }

    protected override void OnDisable()
    {
        UIController.OnBeginShowEarth -= GoAway;
        GeoCamController.OnGeoCamSwitchDistantView -= ComeBack;
    }

    // The screen itself switches the clouds on and off as it shows and hides; this only keeps them off meanwhile.
    protected override void AfterUpdate()
    {
        light.SetActive(!away);
        if (away && screen.ps_cloud.Node.ActiveSelf)
            screen.ps_cloud.Node.SetActive(false);
        else if (!away && screen.isShowing && !screen.ps_cloud.Node.ActiveSelf)
            screen.ps_cloud.Node.SetActive(true);
    }

    void GoAway() => away = true;

    void ComeBack(bool distant) => away &= !distant;
}
