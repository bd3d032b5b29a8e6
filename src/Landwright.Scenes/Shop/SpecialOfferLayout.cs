namespace Landwright.Scenes;

// PLACEHOLDER
static class SpecialOfferLayout
{
    public static Tarv_SpecialOffer Build() => new Node("SpecialOffer").Add(new Tarv_SpecialOffer());
}
