namespace Landwright.Shell;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class Awaited2
{
    extension(GameComponent hud)
    {
        public void UpdateDCoin() { }
    }

    extension(UIController flow)
    {
        public void PopNotEnoughTicket(int price) { }
        public void NewNotEnoughCurrencyPopup(PriceData price) { }
        public void OfferBundle(string product) { }
    }
}
