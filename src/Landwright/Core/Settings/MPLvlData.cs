namespace Landwright.Core;

/// <summary>One battle level of the player: the experience that reaches it, and the extra shares of rewards that it gives.</summary>
public sealed record MPLvlData(int i_lvl, float f_lvl_req_exp, float f_coin_mul, float f_exp_mul);
