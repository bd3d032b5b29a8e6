using Landwright.Online;

namespace Landwright.Driver;

/// <summary>The game ships with nothing to promote, so scripts that want the promotion panel invent entries.</summary>
static class Promotions
{
    static readonly string[] Pictures = ["advert_diner", "advert_farm", "advert_hotel"];

    public static void Invent()
    {
        var entries = Enum.GetNames<CPType>().SelectMany(placement => Pictures.Select(picture => new CPUnitData
        {
            cpType = placement,
            bundleID_GP = picture,
            bundleID_iOS = picture,
            isFeatured = picture == Pictures[0],
            badgeType = nameof(CPBadgeType.New),
            imagePath_HD = picture,
        }));
        AppConfigController.GetInstance().updateAppConfig(ADType.None, null, new CPData { cpUnitData = [.. entries] }, null, null);
        CrossPromotionViewController.Instance.Init();
    }
}
