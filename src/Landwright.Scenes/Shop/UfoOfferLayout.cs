/*
 * Builds a node named UfoOffer that carries a bare UFOIAPComponent.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class UfoOfferLayout
{
    public static UFOIAPComponent Build() => new Node("UfoOffer").Add(new UFOIAPComponent());
}
