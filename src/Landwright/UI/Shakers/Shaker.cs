/*
 * Turns elapsed time into a wandering number, position or rotation. Update advances the time and
 * the properties sample the noise there, so reading twice between updates gives the same value.
 */
namespace Landwright.UI;

/// <summary>Smooth random motion, read along three straight lines through a field of noise.</summary>
public sealed class Shaker
{
    const float LatestStart = 10;

    public float frequency = 0.1f;
    public float amount = 1;
    public int octave = 3;

    Vector2[]? vectors;
    float time;

    public float Scalar => Read(0);

    public Vector3 Position => new(Read(0), Read(1), Read(2));

    public Quaternion YawPitch => Maths.FromEuler(new(Read(1), Read(0), 0));

    public void Reset()
    {
        vectors = [DrawDirection(), DrawDirection(), DrawDirection()];
        time = Chance.Range(0, LatestStart);
    }

    public void Update(float delta)
    {
        ResetIfNeed();
        // Adding up steps lets frequency change midway without a jump.
        time += frequency * delta;
    }

    static Vector2 DrawDirection()
    {
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new(cos, sin);
    }

    void ResetIfNeed()
    {
        if (vectors == null)
            Reset();
    }

    float Read(int line)
    {
        ResetIfNeed();
        // Fractal weighs its layers 1/2, 1/4, 1/8; doubled, three octaves total 1.75 times amount.
        return 2 * amount * Noise.Fractal(vectors![line] * time, octave);
    }
}
