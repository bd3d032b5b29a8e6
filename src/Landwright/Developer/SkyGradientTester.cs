/*
 * Blends neighbouring key gradients by the position in current and feeds the result to a sky
 * material. Each frame the tween may move current, then _Update picks the two keys around it, and
 * Apply writes the gradient texture and the numbers that place the centre. Blend reads its keys
 * through a cache filled in OnCreate. In 2D mode no texture is baked and the material gets the
 * position as a fraction instead. Positions run from 0 to the last gradient's index, and _Update
 * does nothing with fewer than two gradients.
 */
namespace Landwright.Developer;

/// <summary>Moves the radial gradient sky between key gradients, for an artist to try by hand.</summary>
public sealed class SkyGradientTester : Component
{
    /// <summary>The key gradients, each spaced evenly from the centre out; all of one length.</summary>
    public List<Color[]> gradients = [];

    /// <summary>From the middle of the screen, with ±0.5 at its edges.</summary>
    public List<Vector2> centers = [];

    public float f_interval_apply = 0.041667f;
    public float f_timer_apply;
    public float current;
    public Texture? tex_gradient;
    public int i_size = 32;
    public bool b_2D;
    public int i_size2D = 512;
    public Color[] gradient = [];
    public Vector2 center;
    public bool b_autoplay;
    public float f_duration = 10;
    public Curve curve = Ease.Linear;
    public bool b_inited;
    public Material? mat;

    /// <summary>How many times it applied, for checking how often it does.</summary>
    public int applied;

    /// <summary>
    /// Holds the same arrays as gradients, so a colour edited in place is seen, but an array
    /// swapped into the list later is not.
    /// </summary>
    readonly Dictionary<int, Color[]> _d_cachedColorKeys = [];
    readonly SkyTween tween = new();
    Color[] _colorKeys = [];
    Color[]? colors;

    protected override void OnCreate()
    {
        // Starts the timer full, so the first _Update applies without waiting an interval.
        f_timer_apply = f_interval_apply;
        for (var i = 0; i < gradients.Count; i++)
            _d_cachedColorKeys[i] = gradients[i];
        // Both are copies, because Blend writes into _colorKeys and would otherwise overwrite the
        // first key gradient.
        if (gradients.Count > 0)
            gradient = [.. _colorKeys = [.. gradients[0]]];
    }

    protected override void OnStart()
    {
        if (b_autoplay)
            Play();
    }

    protected override void Update()
    {
        tween.Advance(Clock.Delta);
        _Update();
    }

    public void _Update()
    {
        if (gradients.Count < 2)
            return;
        // At 1.25 this blends keys 1 and 2 with t 0.25; at exactly 2 both are key 2 and t is 0.
        var (a, b) = ((int)MathF.Floor(current), (int)MathF.Ceiling(current));
        var t = current - a;
        f_timer_apply += Clock.Delta;
        if (!b_2D)
        {
            if (f_timer_apply < f_interval_apply)
                return;
            // Subtracting keeps the remainder, so uneven frames still average out to the interval.
            f_timer_apply -= f_interval_apply;
            gradient = Blend(a, b, t);
        }
        // Both keys need a centre; otherwise the one given to SetCenter stays.
        if (centers.Count > Math.Max(a, b))
            center = Vector2.Lerp(centers[a], centers[b], t);
        Apply();
    }

    public Color[] GetCachedColorKeys(int _i)
    {
        if (_d_cachedColorKeys.TryGetValue(_i, out var keys))
            return keys;
        Log.Error("Uncached color key: " + _i);
        return _d_cachedColorKeys[_i] = gradients[_i];
    }

    public void Init()
    {
        if (b_2D)
            return;
        tex_gradient = new Texture("sky gradient", i_size, 1);
        RgbTexture.Write(tex_gradient, GetGradientColors(0));
        mat?.SetTexture("_tex_gradient", tex_gradient);
    }

    public Color[] GetGradientColors(float _currentKey)
    {
        var a = (int)MathF.Floor(_currentKey);
        // The upper key wraps: with four gradients, 3.5 blends key 3 with key 0. The Max avoids a
        // division by zero on an empty list.
        var b = (int)MathF.Ceiling(_currentKey) % Math.Max(1, gradients.Count);
        var working = gradients.Count == 0 ? [Color.Black] : Blend(a, b, _currentKey - a);
        return [.. Enumerable.Range(0, i_size).Select(i => working.At((float)i / i_size))];
    }

    public void Apply()
    {
        applied++;
        if (tex_gradient == null)
            Init();
        var (w, h) = ((float)Screen.Width, (float)Screen.Height);
        var p = new Vector2((center.X + 0.5f) * w, (center.Y + 0.5f) * h);
        var u = new Vector2(center.X + 0.5f, center.Y + 0.5f);
        // Pixels by which the centre lies outside the screen, or 0 within it: at center.X 0.75 and
        // width 1000, p.X is 1250 and offA is 250.
        var offA = center.X > 0.5f ? p.X - w : center.X < -0.5f ? -p.X : 0;
        var offB = center.Y > 0.5f ? p.Y - h : center.Y < -0.5f ? -p.Y : 0;
        var d = new[] { Vector2.Zero, new(w, 0), new(0, h), new(w, h) }.Max(corner => Vector2.Distance(p, corner));
        if (mat == null)
            return;
        if (b_2D)
            mat.SetFloat("_2D", current / (gradients.Count - 1));
        else if (tex_gradient != null && gradient.Length > 0)
        {
            // Buffer and texture are each sized once, so i_size must not change after the first
            // use.
            colors ??= new Color[i_size];
            for (var i = 0; i < i_size; i++)
                colors[i] = gradient.At((float)i / i_size);
            RgbTexture.Write(tex_gradient, colors);
            if (!b_inited || mat.GetTexture("_tex_gradient") == null)
            {
                mat.SetTexture("_tex_gradient", tex_gradient);
                b_inited = true;
            }
        }
        // A squared distance in screen heights, less _minus and times _multiply, is 0 at the
        // screen's nearest point and 1 at its farthest corner. For a centred sky on 1000 by 500,
        // off is 0, d * d is 312500 and _multiply is 0.8.
        var off = offA * offA + offB * offB;
        mat.SetVector("_center", new(u.X, u.Y, 0, 0));
        mat.SetFloat("_asp2", w / h * (w / h));
        mat.SetFloat("_minus", off / (h * h));
        mat.SetFloat("_multiply", h * h / (d * d - off));
    }

    public void Play()
    {
        current = 0;
        Apply();
        // Passing Play as the end callback makes the run loop.
        tween.Start(0, gradients.Count - 1, f_duration, value => current = value, Play, curve);
    }

    public void SetCenter(Vector2 _v2) => center = _v2;

    // Each working key takes the colour between key i of gradient a and key i of gradient b.
    Color[] Blend(int a, int b, float t)
    {
        var (from, to) = (GetCachedColorKeys(a), GetCachedColorKeys(b));
        if (_colorKeys.Length != from.Length)
            _colorKeys = new Color[from.Length];
        for (var i = 0; i < _colorKeys.Length; i++)
            _colorKeys[i] = Color.Lerp(from[i], to[Math.Min(i, to.Length - 1)], t);
        // Returns a copy, since the next blend reuses _colorKeys.
        return [.. _colorKeys];
    }
}
