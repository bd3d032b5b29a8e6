namespace Landwright.Shop;

/// <summary>The part of the shop that it opens at.</summary>
public enum ShopSection { None, Heart, Gems, Continue, Item }
