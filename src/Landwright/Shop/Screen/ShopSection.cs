namespace Landwright.Shop;

// PLACEHOLDER
public enum ShopSection { None, Heart, Gems }
