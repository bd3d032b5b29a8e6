namespace Landwright.Online;

/// <summary>Answers the questions about privacy consent. With no consent service behind it, every answer is no.</summary>
public sealed class TarvPGDPRUtils : Singleton<TarvPGDPRUtils>
{
    /// <summary>A developer switch: every answer is yes, so that the screens show what they show where consent was given.</summary>
    public static bool d_consented;

    public bool checkIsGDPREnforcedCountry() => d_consented;

    public bool checkIfGDPRAgreedPolicyUpdates() => d_consented;

    public bool checkIfGDPRAgreedAdStayInformed() => d_consented;

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("TarvPGDPRUtils.Init()");
    }
}
