namespace Landwright.Core;

/// <summary>A general store of amounts with a file of its own. The player's gems and coins are in <see cref="PlayerData"/>.</summary>
public sealed class CurrencySystem : Singleton<CurrencySystem>
{
    const float DebugAmount = 500;

    /// <summary>The starting amounts: an XML file below <c>content/config</c>, without its ending.</summary>
    public string defaultSettingPath = "xml/currencySystem/defaultCurrencySetting";

    public string savePath = "currencySetting.xml";

    /// <summary>Shows two buttons that give and take currency.</summary>
    public bool useDebugMode;

    SerializableDictionary<CurrencyType, float> owned = [];

    /// <summary>Gives the currency and its new amount.</summary>
    public static event Action<CurrencyType, float>? OnCurrencyOwnedChanged;

    public float CurrencyOwned(CurrencyType type) => owned.GetValueOrDefault(type);

    public bool IsEnoughCurrency(CurrencyType type, float targetAmount) => targetAmount <= CurrencyOwned(type);

    public void AddCurrency(CurrencyType type, float amount)
    {
        owned[type] = CurrencyOwned(type) + amount;
        OnCurrencyOwnedChanged?.Invoke(type, owned[type]);
        Save();
    }

    /// <summary>Takes an amount if there is enough, and says whether it did.</summary>
    public bool ReduceCurrency(CurrencyType type, float amount)
    {
        if (!IsEnoughCurrency(type, amount))
            return false;
        AddCurrency(type, -amount);
        return true;
    }

    /// <summary>Says whether there was a file. One that cannot be read is left alone until an amount changes.</summary>
    public bool Load()
    {
        if (!XMLSerializer.Exists(savePath))
            return false;
        owned = XMLSerializer.Deserialize<SerializableDictionary<CurrencyType, float>>(savePath) ?? [];
        return true;
    }

    public void LoadDefaultSettings()
    {
        var defaults = Assets.ReadText($"config/{defaultSettingPath}.xml") ?? "";
        owned = XMLSerializer.Deserialize2<SerializableDictionary<CurrencyType, float>>(defaults) ?? [];
        Save();
    }

    public void Save() => XMLSerializer.Serialize(savePath, owned);

    protected override void OnCreate()
    {
        if (Exists)
        {
            Log.Info("More than 1 currency system is not allowed");
            Node.DestroyNow();
            return;
        }
        base.OnCreate();
        SceneTree.KeepAlive(Node);
        if (!Load())
            LoadDefaultSettings();
    }

    protected override void OnStart()
    {
        if (!useDebugMode)
            return;
        AddDebugButton("+B.Coin", 540, () => AddCurrency(CurrencyType.Coin, DebugAmount));
        AddDebugButton("-B.Coin", 500, () => ReduceCurrency(CurrencyType.PCoin, DebugAmount));
    }

    void AddDebugButton(string caption, float y, Action action)
    {
        var button = Node.AddChild(new Node(caption) { LocalPosition = new(-150, y, 0) });
        button.Add(new Label(caption));
        button.Add(new HitArea()).Clicked += action;
    }
}
