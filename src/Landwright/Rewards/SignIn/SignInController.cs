using System.Globalization;

namespace Landwright.Rewards;

/// <summary>The rules of the seven-day calendar. It counts claims, so a missed day neither resets nor advances it.</summary>
public sealed class SignInController : Singleton<SignInController>
{
    public const int Days = 7;

    const string IS_NEW_PLAYER = "IsNewPlayer";
    const string SIGN_IN_TIMES = "SignInTimes";
    const string LAST_SIGN_DATA = "LastSignData";
    const string HAS_ADSIGN_TODAY = "HasADSignToday";
    const string HAS_SIGN_TODAY = "HasSignToday";

    public int[] dailyRewardsFromRemote = [500, 1, 1, 1000, 1, 2000, 200];

    /// <summary>The day on which the advertisement began, which may be over when it ends.</summary>
    public string nowDataNet = "";

    public static bool HasClock => TimeController.Instance.b_isAvailable;

    public static string Today => TimeController.Instance.currentTime.ToString("yy/MM/dd", CultureInfo.InvariantCulture);

    public void ShowSignViewOnStart()
    {
        if (!HasClock || !NeedPopUpView())
            return;
        UIController.Instance.sign_in_view.Entrance = "1";
        UIController.Instance.Push(UIView.DailySignIn);
    }

    public bool NeedPopUpView() => !IsNewPlayer() && IsNewDay();

    /// <summary>True only the first time that it is ever asked.</summary>
    public bool IsNewPlayer()
    {
        var isNew = !Prefs.Has(IS_NEW_PLAYER);
        Prefs.SetInt(IS_NEW_PLAYER, 0);
        return isNew;
    }

    public bool IsNewDay() => HasClock && Prefs.GetString(LAST_SIGN_DATA) != Today;

    /// <summary>The cells that are ticked. A full week stays on show until its last day is over.</summary>
    public int GetHasSignedTimes() => Prefs.GetInt(SIGN_IN_TIMES) % Days is > 0 and var signed ? signed : IsNewDay() ? 0 : Days;

    public int GetNowDay() => GetHasSignedTimes() + (IsNewDay() ? 1 : 0);

    public void StartUpdateData()
    {
        if (!IsNewDay())
            return;
        Prefs.SetInt(HAS_SIGN_TODAY, 0);
        Prefs.SetInt(HAS_ADSIGN_TODAY, 0);
    }

    public bool IsCanClickSignBtn() => Prefs.GetInt(HAS_SIGN_TODAY) == 0;

    public bool IsCanClickADSignBtn() => Prefs.GetInt(HAS_ADSIGN_TODAY) == 0;

    public void SignClickUpdateData() => Sign(HAS_SIGN_TODAY, Today);

    public void SignClickADUpdateData() => Sign(HAS_ADSIGN_TODAY, nowDataNet);

    /// <summary>Pays the cell that was ticked last, also if midnight has passed meanwhile.</summary>
    public (SignInPrize Prize, int Amount) GetRewards(int multiple)
    {
        var cell = Math.Max(0, Prefs.GetInt(SIGN_IN_TIMES) - 1) % Days;
        var (prize, amount) = (SignInPrize.Week[cell], multiple * dailyRewardsFromRemote[cell]);
        prize.Grant(amount);
        return (prize, amount);
    }

    public void InitDailyRewardsFromRemote()
    {
        var amounts = dailyRewardsFromRemote;
        ArrayUtility.TransferIntArrayFromString(ref amounts, AppConfigController.GetInstance().Dailyrewards());
        if (amounts.Length >= Days)
            dailyRewardsFromRemote = amounts;
        else
            Log.Error($"\"dailyrewards\" needs {Days} amounts and has {amounts.Length}.");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitDailyRewardsFromRemote();
        HollinData.OnFetchFinish += InitDailyRewardsFromRemote;
    }

    protected override void OnDestroy()
    {
        HollinData.OnFetchFinish -= InitDailyRewardsFromRemote;
        base.OnDestroy();
    }

    void Sign(string claim, string date)
    {
        if (IsCanClickSignBtn() && IsCanClickADSignBtn())
        {
            Prefs.SetInt(SIGN_IN_TIMES, Prefs.GetInt(SIGN_IN_TIMES) + 1);
            Prefs.SetString(LAST_SIGN_DATA, date);
        }
        Prefs.SetInt(claim, 1);
    }
}
