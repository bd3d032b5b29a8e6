namespace Landwright.Core;

/// <summary>The ways in which a round's places can be rewarded or penalised.</summary>
public enum EliminationBonus
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
}
