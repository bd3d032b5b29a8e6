namespace Landwright.Online;

/// <summary>Answers the questions about privacy consent. With no consent service behind it, every answer is no.</summary>
public sealed class TarvPGDPRUtils : Singleton<TarvPGDPRUtils>
{
    public bool checkIsGDPREnforcedCountry() => false;

    public bool checkIfGDPRAgreedPolicyUpdates() => false;

    public bool checkIfGDPRAgreedAdStayInformed() => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("TarvPGDPRUtils.Init()");
    }
}
