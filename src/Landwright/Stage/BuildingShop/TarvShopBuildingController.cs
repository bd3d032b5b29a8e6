using System.Globalization;

namespace Landwright.Stage;

/// <summary>
/// The shop that sells single buildings during a classic game. Its prices rise within a game and start again with the
/// next.
/// </summary>
public sealed class TarvShopBuildingController : Singleton<TarvShopBuildingController>
{
    public int startBuildLevel = 5;
    public int endBuildLevel = 13;

    // The first price of the lowest level, and its factors for each level above that and for each earlier purchase.
    public int buyPrice = 600;
    public float buyPriceModify_level = 2;
    public float buyPriceModify_count = 1.17f;

    /// <summary>The share of the levels reached that can be had for an advertisement.</summary>
    public float buyPrice_ADrate = 0.2f;

    /// <summary>The offer whose building is waiting for a cell of the board.</summary>
    public BuildShopCellData? curSelected;

    public BuildShopCellData[]? cellDatas => PlayerData.Instance.cellDatas_BuildShop;

    // Without a screen there is no theme controller, and the saved theme is the one played.
    internal static int HighestLevelBuilt =>
        PlayerData.Instance.GetCurrentHighestLevel(ThemeController.Instance?.s_theme ?? PlayerData.Instance.s_theme);

    public static List<T> GetRandomList<T>(IEnumerable<T> list) => Utils.Shuffle(list.ToList());

    public void Init() => OnRemoteAppConfigComplete();

    /// <summary>Draws the offers anew, at their first prices.</summary>
    public BuildShopCellData[] CalCellDatas()
    {
        var reached = Levels(upTo: HighestLevelBuilt);
        var adLevels = GetRandomList(reached).Take(Maths.RoundToInt(buyPrice_ADrate * reached.Length)).ToHashSet();
        return PlayerData.Instance.cellDatas_BuildShop = Array.ConvertAll(Levels(upTo: endBuildLevel), level =>
        {
            var cell = new BuildShopCellData();
            cell.Init(startBuildLevel, buyPrice, buyPriceModify_count, buyPriceModify_level, adLevels.Contains(level), level);
            return cell;
        });
    }

    /// <summary>Whether a building can be had for an advertisement right now.</summary>
    public bool HaveADCell() =>
        cellDatas != null
        && Array.Exists(cellDatas, static cell => cell.isAd && cell.CanBuy())
        && AdsController.Instance.CanShowIncentivizedAd();

    public void ShowBuyBuildingUI()
    {
        var cells = cellDatas ?? CalCellDatas();
        UIController.Instance.AddViewOnTop(UIView.Tarv_BuyBuilding, hidePrevious: false, hideAll: false);
        (UIController.Instance.GetViewComponent(nameof(TarvBuyBuildingComponent)) as TarvBuyBuildingComponent)?.Init(cells);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameController.OnGameStart_New += OnNewGame;
        HollinData.OnFetchFinish += OnRemoteAppConfigComplete;
    }

    protected override void OnDestroy()
    {
        GameController.OnGameStart_New -= OnNewGame;
        HollinData.OnFetchFinish -= OnRemoteAppConfigComplete;
        base.OnDestroy();
    }

    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    void OnNewGame() => CalCellDatas();

    // The new settings show when the offers are next drawn. A malformed value changes none of them: taking the parts
    // before a bad one and zeroing that one would give away buildings for nothing, or price them by a half-read rule.
    void OnRemoteAppConfigComplete()
    {
        var text = HollinData.getConfig("Construction_buy");
        if (text == "")
            return;
        var parts = text.Split(',');
        if (Array.ConvertAll(parts, Number) is [_, { } perLevel, { } perPurchase, { } adShare] && int.TryParse(parts[0], out var price))
            (buyPrice, buyPriceModify_level, buyPriceModify_count, buyPrice_ADrate) = (price, perLevel, perPurchase, adShare);
        else
            Log.Error($"wrong info:{text}");
    }

    int[] Levels(int upTo) => [.. Enumerable.Range(startBuildLevel, Math.Max(upTo - startBuildLevel + 1, 0))];
}
