namespace Landwright.Game;

/// <summary>A skill's running effect.</summary>
public sealed class ActiveSkill
{
    /// <summary>The players whom it affects.</summary>
    public required List<string> l_IDs;

    public required Skill skill;

    /// <summary>Seconds left.</summary>
    public float timer;
}
