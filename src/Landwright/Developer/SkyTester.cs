/*
 * Steps a sky material through keyframes, each a pivot movement with its own start, length and
 * pictures. There are two drivers: Apply starts the keyframe that the position in current has
 * reached, while autoplay chains PlayNext, a pause and Play by itself. Both go through
 * SetMaterial, which sets the textures and keywords for the shader type, and then let the shared
 * tween move the pivot. TestRun drives current in a loop. Static colour conversions between RGB,
 * XYZ and LAB stand apart from the playing.
 */
namespace Landwright.Developer;

/// <summary>Plays a painted sky's keyframes through a sky material, for an artist to try by hand.</summary>
public sealed class SkyTester : SkyAnimationTexture
{
    public enum ShaderType
    {
        LABSIM = 0,
        _3D = 1,
        _2D = 2,
    }

    /// <summary>
    /// Per keyframe: X and Y are the pivot's start and end, Z the softness, and a W above 0 turns
    /// on middle_tex.
    /// </summary>
    public List<Vector4> l_values = [];
    /// <summary>
    /// Per keyframe: X and Y are the range within the volume, Z and W the two slices used in 2D. A
    /// missing entry counts as zeros.
    /// </summary>
    public List<Vector4> l_values_3D = [];
    /// <summary>
    /// Must ascend within 0 to 1, because Apply stops counting at the first start beyond the
    /// position.
    /// </summary>
    public List<float> l_startTime = [];
    public List<float> l_time = [];
    public float f_waitTime = 1;
    public bool b_autoplay;
    public ShaderType type;
    public Texture3D? tex3D;
    public Material? mat_2D;
    public List<Texture?> l_tex2D_gen = [];
    public bool b_fallback;
    public int i_tex2D_count = 8;
    public bool b_sineWaveSoftness;
    public float f_current;
    public int i_current;
    /// <summary>
    /// Holds the number of start times reached, one more than the keyframe's index.
    /// </summary>
    public int i_last_transition;
    public List<Texture?> l_tex = [];
    public Label? lbl_dev;
    public float f_testrun_duration = 10;
    public Curve ac_testrun_curve = Ease.Linear;

    /// <summary>The material that the sky is drawn with.</summary>
    public Material? mat;

    /// <summary>How many times a keyframe's transition began, for checking a run.</summary>
    public int transitions;

    readonly SkyTween tween = new();
    readonly SkyTween testRun = new();

    // The pause between autoplay steps runs beside a transition that the position starts meanwhile.
    readonly SkyTween wait = new();

    protected override void OnStart()
    {
        if (b_autoplay)
        {
            i_current = 0;
            SetMaterial(0);
            // SetMaterial has just set this to 0; -1 makes PlayNext's increment land on keyframe
            // 0.
            i_current = -1;
            PlayNext();
        }
        lbl_dev?.Text = GraphicsDevice.Type.ToString();
    }

    protected override void Update()
    {
        tween.Advance(Clock.Delta);
        testRun.Advance(Clock.Delta);
        wait.Advance(Clock.Delta);
        Apply();
    }

    public void Apply()
    {
        var n = l_startTime.Count;
        if (n == 0)
            return;
        // Wraps the position, so 1 becomes 0 and -0.25 becomes 0.75.
        current = ((current % 1) + 1) % 1;
        var reached = 0;
        while (reached < n && l_startTime[reached] <= current)
            reached++;
        // With starts 0.1, 0.4 and 0.7, position 0.5 reaches two and begins keyframe 1. The
        // remainder treats 3 and 0 alike, so wrapping round to 0.05 lets the last keyframe stand.
        if (i_last_transition % n == reached % n)
            return;
        i_last_transition = reached;
        // A position before the first start time reaches none, and starts nothing.
        if (reached > 0)
            Transition(reached - 1);
    }

    public void SetMaterial(int _index)
    {
        var v = l_values[_index];
        var t = _index < l_values_3D.Count ? l_values_3D[_index] : default;
        (i_current, f_current) = (_index, v.X);
        if (GraphicsDevice.Type == GraphicsDeviceType.OpenGLES2)
            b_fallback = true;
        // Must come before the null check and the switch, since Fallback can replace both mat and
        // type.
        if (b_fallback && type == ShaderType._3D)
            Fallback();
        if (mat == null)
            return;
        switch (type)
        {
            case ShaderType.LABSIM:
                mat.SetTexture("_MainTexA", l_tex[_index]);
                // The last picture leads back to the first.
                mat.SetTexture("_MainTexB", l_tex[(_index + 1) % l_tex.Count]);
                mat.SetVector("_Pivot", new(0.5f, v.X, 0, 0));
                mat.SetFloat("_SoftnessAB", v.Z);
                if (v.W > 0)
                    mat.EnableKeyword("middle_tex");
                else
                    mat.DisableKeyword("middle_tex");
                // Returns early, as this type has already set its pivot and uses neither cos_curve
                // nor _Premat.
                return;
            case ShaderType._3D:
                mat.DisableKeyword("manual_matrix");
                mat.SetFloat("_Val_3D_from", t.X);
                mat.SetFloat("_Val_3D_to", t.Y);
                break;
            case ShaderType._2D:
                mat.DisableKeyword("manual_matrix");
                mat.SetTexture("_MainTexA", Generated((int)t.Z));
                mat.SetTexture("_MainTexB", Generated((int)t.W));
                break;
        }
        if (b_sineWaveSoftness)
        {
            mat.EnableKeyword("cos_curve");
            mat.SetVector("_Premat", new(0.5455319f, 3.0938649f, 1.5707964f, 0));
        }
        else
        {
            mat.DisableKeyword("cos_curve");
            mat.SetVector("_Premat", new(0.17364818f, 0.9848077f, 0.5f, 0));
        }
        mat.SetVector("_Pivot", new(0.5f, f_current, 0, 0));
    }

    /// <summary>Cuts the slices that a keyframe names out of the 3D texture, and draws with two 2D ones from then on.</summary>
    public void Fallback()
    {
        if (mat_2D != null)
            mat = mat_2D;
        // The changed type also keeps SetMaterial from calling this again; a second call would
        // clear the slices with no volume left to cut from.
        type = ShaderType._2D;
        l_tex2D_gen.Clear();
        if (tex3D == null)
            return;
        for (var i = 0; i < i_tex2D_count; i++)
        {
            var named = i < tex3D.Depth && l_values_3D.Any(keys => (int)keys.Z == i || (int)keys.W == i);
            // Unnamed slices are added as null, so that an index in the list stays equal to the
            // slice number.
            l_tex2D_gen.Add(named ? tex3D.SliceTexture(i) : null);
        }
        tex3D = null;
    }

    public void Transition(int _index)
    {
        transitions++;
        SetMaterial(_index);
        var v = l_values[_index];
        // Unlike Play, this passes no end callback, so the run stops after one keyframe. Starting
        // the tween replaces whatever it was running.
        tween.Start(v.X, v.Y, l_time[_index], Moved);
    }

    public void UpdateMaterial(float _y) => mat?.SetVector("_Pivot", new(0.5f, _y, 0, 0));

    public void Play(int _index)
    {
        SetMaterial(_index);
        var v = l_values[_index];
        tween.Start(v.X, v.Y, l_time[_index], Moved, PlayNext);
    }

    public void PlayNext()
    {
        if (l_values.Count == 0)
            return;
        // The pause is the first keyframe's length plus f_waitTime, whichever keyframe comes next.
        wait.After(l_time[0] + f_waitTime, () =>
        {
            i_current = (i_current + 1) % l_values.Count;
            Play(i_current);
        });
    }

    public void TestRun()
    {
        i_current = -1;
        SetMaterial(0);
        Apply();
        // Each step calls Apply at once, so a start time passed in this step begins its transition
        // here. The end callback restarts the run.
        testRun.Start(0, 1, f_testrun_duration, value =>
        {
            current = value;
            Apply();
        }, TestRun, ac_testrun_curve);
    }

    public void d_logd() => Log.Error(GraphicsDevice.Type.ToString());

    public void d_2dgen() { }

    /// <summary>
    /// Takes channels from 0 to 1 and returns XYZ on a scale of 100: white gives about 95.05, 100,
    /// 108.9.
    /// </summary>
    public static Vector3 RGBtoXYZ(Vector3 rgb)
    {
        static float Linear(float c) => (c > 0.04045f ? MathF.Pow((c + 0.055f) / 1.055f, 2.4f) : c / 12.92f) * 100;
        var (r, g, b) = (Linear(rgb.X), Linear(rgb.Y), Linear(rgb.Z));
        return new(r * 0.4124f + g * 0.3576f + b * 0.1805f, r * 0.2126f + g * 0.7152f + b * 0.0722f, r * 0.0193f + g * 0.1192f + b * 0.9505f);
    }

    public static Vector3 XYZtoRGB(Vector3 xyz)
    {
        var (x, y, z) = (xyz.X / 100, xyz.Y / 100, xyz.Z / 100);
        // Negative values, from colours outside RGB, take the linear branch, so Pow never gets a
        // negative base. Results are not clamped.
        static float Compand(float c) => c > 0.0031308f ? 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f : 12.92f * c;
        return new(Compand(x * 3.2406f + y * -1.5372f + z * -0.4986f), Compand(x * -0.9689f + y * 1.8758f + z * 0.0415f),
            Compand(x * 0.0557f + y * -0.2040f + z * 1.0570f));
    }

    public static Vector3 XYZtoLAB(Vector3 xyz)
    {
        static float F(float t) => t > 0.008856f ? MathF.Pow(t, 0.3333f) : 7.787f * t + 16f / 116;
        // Dividing by the white point makes white L 100 with a and b near 0; black gives 16/116 on
        // all three, so L is 0.
        var (x, y, z) = (F(xyz.X / 95.047f), F(xyz.Y / 100f), F(xyz.Z / 108.883f));
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    public static Vector3 LABtoXYZ(Vector3 lab)
    {
        var y = (lab.X + 16) / 116;
        var (x, z) = (lab.Y / 500 + y, y - lab.Z / 200);
        // Undoes XYZtoLAB's F, testing the cube against the same threshold so that both pick the
        // same branch.
        static float F(float t) => t * t * t > 0.008856f ? t * t * t : (t - 16f / 116) / 7.787f;
        return new(F(x) * 95.047f, F(y) * 100f, F(z) * 108.883f);
    }

    public static Vector3 RGBtoLAB(Vector3 rgb) => XYZtoLAB(RGBtoXYZ(rgb));

    public static Vector3 LABtoRGB(Vector3 lab) => XYZtoRGB(LABtoXYZ(lab));

    /// <summary>
    /// Keeps f_current in step with the pivot in the material as the tween moves.
    /// </summary>
    void Moved(float value)
    {
        f_current = value;
        UpdateMaterial(value);
    }

    /// <summary>
    /// A slice that was never cut or lies out of range gives null instead of throwing.
    /// </summary>
    Texture? Generated(int slice) => slice >= 0 && slice < l_tex2D_gen.Count ? l_tex2D_gen[slice] : null;
}
