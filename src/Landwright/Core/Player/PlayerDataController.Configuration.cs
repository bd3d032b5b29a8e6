using System.Runtime.CompilerServices;

namespace Landwright.Core;

// Each reader asks the store anew, so a fetched value takes effect at once.
public sealed partial class PlayerDataController
{
    const int TwoDays = 172_800;

    public int GetConfigMaxHeartCount() => MaxHearts;

    /// <summary>In seconds.</summary>
    public long GetConfigTimeForOneHeart() =>
        HollinData.GetInt("recover", out var seconds) && seconds > 0 ? seconds : Unreadable(1800);

    /// <summary>With more hearts than this, losing a stage brings no offer of more.</summary>
    public int GetConfigNormalHeartCount() => HollinData.GetInt("health_resultpage_remain", out var hearts) ? hearts : Unreadable(3);

    /// <summary>The chance that the heart offered after a lost stage is for an advertisement.</summary>
    public float GetConfigShowAdRate() =>
        HollinData.GetFloat("health_resultpage_probability", out var rate) ? rate : Unreadable(0.5f);

    /// <summary>The tickets that the next theme costs.</summary>
    public int GetConfigThemePriceTicket()
    {
        var prices = HollinData.getConfig("tickets").Split(';');
        var next = prices[Math.Clamp(data.ticketBuyThemeTimes, 0, prices.Length - 1)];
        return int.TryParse(next, out var price) ? price : Unreadable(200);
    }

    public int GetConfigSkipAdMaxTimes() => HollinData.GetInt("interstitial_show", out var times) ? times : Unreadable(3);

    /// <summary>The seconds between two trials of a theme.</summary>
    public int GetConfigTrialTheme() => HollinData.GetInt("themetrial", out var seconds) ? seconds : TwoDays;

    /// <summary>The seconds between two trials of the bigger board.</summary>
    public int GetConfigTrial5_5() => HollinData.GetInt("_55trialtime", out var seconds) ? seconds : TwoDays;

    public bool GetConfigHeadstartGem() => HollinData.GetInt("Headstart_gem", out var flag) && flag == 1;

    /// <summary>The fewest seconds between two interstitials of stage mode.</summary>
    public int GetConfigStageInterval() => HollinData.GetInt("single_interstitial", out var seconds) ? seconds : 90;

    static T Unreadable<T>(T fallback, [CallerMemberName] string reader = "")
    {
        Log.Error($"@qof {reader} Error");
        return fallback;
    }
}
