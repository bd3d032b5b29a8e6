namespace Landwright.Content;

/// <summary>Scatter that comes out the same in every bake, on every runtime.</summary>
sealed class Dice(uint seed)
{
    uint state = seed * 2654435761 + 1;

    public float Between(float from, float to)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return from + (to - from) * ((float)state / uint.MaxValue);
    }

    public float Within(float reach) => Between(-reach, reach);

    public bool Chance(float probability) => Between(0, 1) < probability;
}
