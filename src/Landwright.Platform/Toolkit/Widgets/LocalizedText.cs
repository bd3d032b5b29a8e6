namespace Landwright.Platform.Toolkit;

/// <summary>Keeps the label on its node showing the text of a key in the current language.</summary>
public sealed class LocalizedText(string key = "", params object[] arguments) : Component
{
    string? written;

    /// <summary>With no key, the label is left alone.</summary>
    public string Key
    {
        get => key;
        set => Set(value, arguments);
    }

    /// <summary>Changes the key and what fills its <c>{0}</c>, <c>{1}</c> and so on.</summary>
    public void Set(string newKey, params object[] newArguments)
    {
        (key, arguments) = (newKey, newArguments);
        Refresh();
    }

    public void SetArguments(params object[] newArguments) => Set(key, newArguments);

    public void Refresh()
    {
        if (key != "" && Node != null)
            Node.Require<Label>().Text = written = arguments.Length == 0 ? Localization.Get(key) : Localization.Format(key, arguments);
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Follow;
        Follow();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Follow;

    // A text that code has put in the key's place, perhaps while the label was hidden, is left standing.
    void Follow()
    {
        if (Node.Require<Label>().Text is var text && (text == "" || text == written))
            Refresh();
    }
}
