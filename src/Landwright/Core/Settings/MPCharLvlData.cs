namespace Landwright.Core;

/// <summary>One level of a character: the experience that reaches it, and its price in either currency.</summary>
public sealed record MPCharLvlData(int i_lvl, float f_lvl_up_exp, int i_price_coin, int i_price_mpCoin);
