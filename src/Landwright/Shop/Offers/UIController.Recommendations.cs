/*
 * Passes game occasions to Recommendations, then saves and shows whatever product is due.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    void Game_Headstart_Recommend(bool _dc) => Recommend(advice => advice.AfterHeadstart(_dc));

    void Game_Item_Recommend(GC_Power.Type used) => Recommend(advice => advice.AfterPaidPowerUp());

    void Title_Recommend_Bundle() => Recommend(advice => advice.AtTitle());

    void Recommend(Func<Recommendations, string?> decide)
    {
        // The store is checked first, so an occasion before it is ready is not even counted.
        if (!IAPController.Instance.b_inited
            || decide(new Recommendations(PlayerData.Instance, GameSettings.Instance.config, TimeController.Now)) is not { } product)
            return;
        PlayerData.SaveAndWrite();
        OfferBundle(product);
    }
}
