/*
 * Chooses the pictures and texts for prizes, skills and achievements, and works out what a prize
 * is worth. SetWidgetByUFOReward asks GemsOf and DoubleGemMinutesOf first and treats what neither
 * knows as a power-up. Some amounts come from the remote configuration through WheelValue, which
 * falls back to a built-in number. The text is read and parsed again at each call, so a changed
 * configuration shows at the next one.
 */
namespace Landwright.Core;

public static partial class GameUtils
{
    /// <summary>Shows a prize: a power-up with its name as the title, gems and minutes with their amount.</summary>
    public static void SetWidgetByUFOReward(Sprite icon, Label? title, UFOReward type, Label? amount, string theme)
    {
        // Both labels are cleared first because each kind of prize fills just one of them; a
        // reused widget would otherwise keep the other's old text.
        title?.Text = "";
        amount?.Text = "";
        // Amounts are tried before names, since gem prizes have enum names too and would otherwise
        // be taken for power-ups. The last branch is left for a value that the enum does not
        // define.
        if (GemsOf(type) is { } gems)
            ShowAmount("currency", $"{gems}");
        else if (DoubleGemMinutesOf(type) is { } minutes)
            ShowAmount("icon_doubleGem", $"{minutes} {Localization.Get("minutes")}");
        else if (Enum.GetName(type)?.ToLowerInvariant() is { } powerUp)
            ShowTitle(PowerUpIcon(powerUp, theme), Localization.Get(powerUp));
        else
            ShowTitle("icon_rewind", $"{type}");
        // Comes after the sprite is chosen, as the natural size depends on it.
        icon.UseNaturalSize();

        void ShowAmount(string sprite, string text)
        {
            (icon.SpriteName, icon.Color) = (sprite, Color.White);
            amount?.Text = text;
        }

        void ShowTitle(string sprite, string text)
        {
            icon.SpriteName = sprite;
            title?.Text = text;
        }
    }

    /// <summary>The gems that a prize pays; null for a prize of another kind.</summary>
    public static int? GemsOf(UFOReward type) => type switch
    {
        UFOReward.gem_30 => 30,
        UFOReward.gem_40 => 40,
        UFOReward.gem_50 => 50,
        UFOReward.gem_500 => (int)WheelValue("wheel_diamonds", 0, 500),
        UFOReward.gem_800 => (int)WheelValue("wheel_diamonds", 1, 800),
        UFOReward.gem_1200 => (int)WheelValue("wheel_diamonds", 2, 1200),
        UFOReward.gem_1000 => 1000,
        UFOReward.gem_1500 => 1500,
        UFOReward.gem_2000 => 2000,
        _ => null,
    };

    /// <summary>The minutes for which a prize doubles gems; null for a prize of another kind.</summary>
    public static float? DoubleGemMinutesOf(UFOReward type) => type switch
    {
        UFOReward.gem2_3m => 3,
        UFOReward.gem2_10m => WheelValue("wheel_diamondtime_config", 0, 10),
        UFOReward.gem2_20m => WheelValue("wheel_diamondtime_config", 1, 20),
        UFOReward.gem2_30m => 30,
        _ => null,
    };

    /// <summary>A skill without an icon of its own leaves the picture as it is.</summary>
    public static void SetWidgetBySkill(Sprite icon, string skill)
    {
        icon.SpriteName = skill switch
        {
            "qlt" => "ingame_icon_char_1",
            "zph" => "ingame_icon_char_2",
            "gvk" => "ingame_icon_char_3",
            "vkq" => "ingame_icon_char_4",
            _ => icon.SpriteName,
        };
        icon.UseNaturalSize();
    }

    /// <summary>
    /// The prefix goes before the result of every case, because the switch binds tighter than the
    /// plus. The numbered case adds 2: "a_s1" gives "Achievement_Lvl3" and "a_s14" gives
    /// "Achievement_Lvl16". An unknown id gets "Achievement_lvl3".
    /// </summary>
    public static string AchSpriteName(string id) => "Achievement_" + id switch
    {
        "a_s15" => "UFO",
        "a_s16" => "continue",
        "a_s17" => "useitems",
        ['a', '_', 's', .. var digits] when int.TryParse(digits, out var number) && number is >= 1 and <= 14 => $"Lvl{number + 2}",
        "a1" => "wingame",
        "a2" => "finishgame",
        "a3" => "refill",
        "a4" => "double",
        "a5" => "10ads",
        "a6" => "100ads",
        "a7" => "1000ads",
        "a8" => "ads",
        "s_1" => "stageFinish_10",
        "s_2" => "stageFinish_50",
        "s_3" => "stageFinish_100",
        "s_4" => "stageFinish",
        _ => "lvl3",
    };

    // Two themes may bring power-up icons of their own.
    static string PowerUpIcon(string powerUp, string theme)
    {
        // "renew" goes by "removeminors" except in the RU theme's own icons. So it becomes
        // "icon_item_renew" for RU and "icon_item_removeminors" for FR if the atlas has them, and
        // "icon_removeminors" otherwise.
        var name = powerUp == "renew" ? "removeminors" : powerUp;
        var themed = $"icon_item_{(theme == "RU" ? powerUp : name)}";
        return theme is "RU" or "FR" && Atlas.HasSprite(themed) ? themed : $"icon_{name}";
    }

    static float WheelValue(string key, int index, float builtIn)
    {
        float[] values = [];
        ArrayUtility.TransferFloatArrayFromString(ref values, HollinData.getConfig(key));
        // A short list is allowed: with two values in "wheel_diamonds", index 2 is out of range
        // and gem_1200 pays its built-in 1200.
        return index < values.Length ? values[index] : builtIn;
    }
}
