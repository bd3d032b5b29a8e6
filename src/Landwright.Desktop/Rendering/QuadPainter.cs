using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>Holds a frame's vertices and draws runs of them.</summary>
sealed unsafe class QuadPainter
{
    const string VertexShader = """
        uniform vec4 parameters;
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUV;
        layout(location = 2) in vec4 cornerTint;
        layout(location = 3) in vec3 cornerLift;
        layout(location = 4) in vec4 cornerClip;
        layout(location = 5) in vec2 cornerInk;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        noperspective out vec3 lift;
        noperspective out vec4 clip;
        flat out vec2 ink;
        void main()
        {
            gl_Position = vec4(position * parameters.xy + parameters.zw, 0.0, 1.0);
            uv = cornerUV;
            tint = cornerTint;
            lift = cornerLift;
            clip = cornerClip;
            ink = cornerInk;
        }
        """;

    const string FragmentInputs = """
        uniform sampler2D picture;
        uniform sampler2D glyphs;
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        noperspective in vec3 lift;
        noperspective in vec4 clip;
        flat in vec2 ink;
        out vec4 colour;
        """;

    const string FullShading = """
        vec4 coverage = vec4(clamp(texture(glyphs, uv).r * ink.x + ink.y, 0.0, 1.0));
        vec4 shown = texture(picture, uv);
        vec4 texel = ink == vec2(0.0) ? shown : coverage;
        vec2 inside = min(clip.xy, clip.zw);
        colour = (texel * tint + vec4(lift * texel.a, 0.0)) * clamp(min(inside.x, inside.y), 0.0, 1.0);
        """;

    static readonly (string Field, int Floats)[] Attributes =
    [
        (nameof(Vertex.Position), 2), (nameof(Vertex.UV), 2), (nameof(Vertex.Tint), 4),
        (nameof(Vertex.Lift), 3), (nameof(Vertex.Clip), 4), (nameof(Vertex.Ink), 2),
    ];

    static readonly uint[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly ShaderProgram[] programs;
    int indexedQuads;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        programs = [.. Enum.GetValues<QuadShading>().Select(shading => new ShaderProgram(gl, VertexShader, FragmentShader(shading)))];
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        foreach (var (index, (field, floats)) in Attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            var offset = (void*)Marshal.OffsetOf<Vertex>(field);
            gl.VertexAttribPointer((uint)index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 > indexedQuads)
            IndexQuads(vertices.Length / 2);
    }

    public void Draw(int firstQuad, int count, QuadShading shading, Surface surface)
    {
        var upwards = surface.TopRowFirst ? -1 : 1;
        Draw(firstQuad, count, shading, new Vector4(2 / Screen.DesignWidth, upwards * 2 / Screen.DesignHeight, 0, 0));
    }

    /// <summary>Draws over the whole of a surface, with the picture in its area, as the margins' quads are.</summary>
    public void DrawAround(int firstQuad, int count, QuadShading shading, Surface surface)
    {
        var (area, whole) = (surface.Area, surface.Whole);
        var scale = new Vector2(area.Width / (float)whole.Width, area.Height / (float)whole.Height);
        var centre = new Vector2(area.X + area.Width / 2f - whole.X, area.Y + area.Height / 2f - whole.Y)
            / new Vector2(whole.Width, whole.Height) * 2 - Vector2.One;
        var upwards = surface.TopRowFirst ? -1 : 1;
        Draw(firstQuad, count, shading, new Vector4(scale.X * 2 / Screen.DesignWidth, upwards * scale.Y * 2 / Screen.DesignHeight, centre.X, upwards * centre.Y));
    }

    void Draw(int firstQuad, int count, QuadShading shading, Vector4 parameters)
    {
        programs[(int)shading].Use(parameters);
        var offset = (void*)(firstQuad * TwoTriangles.Length * sizeof(uint));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count * TwoTriangles.Length), DrawElementsType.UnsignedInt, offset);
    }

    static string FragmentShader(QuadShading shading)
    {
        var body = shading switch
        {
            QuadShading.Fill => "colour = tint;",
            QuadShading.Picture => "colour = texture(picture, uv) * tint;",
            // The full shading's own sums, with the texel that it would pick there written out, so that the pixels are its.
            QuadShading.ClippedFill => FullShading.Replace("vec4 texel = ink == vec2(0.0) ? shown : coverage;", "vec4 texel = vec4(1.0);")
                .Replace("vec4 coverage = vec4(clamp(texture(glyphs, uv).r * ink.x + ink.y, 0.0, 1.0));", "")
                .Replace("vec4 shown = texture(picture, uv);", ""),
            QuadShading.ClippedPicture => FullShading.Replace("vec4 texel = ink == vec2(0.0) ? shown : coverage;", "vec4 texel = shown;")
                .Replace("vec4 coverage = vec4(clamp(texture(glyphs, uv).r * ink.x + ink.y, 0.0, 1.0));", ""),
            QuadShading.Words => FullShading.Replace("vec4 texel = ink == vec2(0.0) ? shown : coverage;", "vec4 texel = coverage;")
                .Replace("vec4 shown = texture(picture, uv);", ""),
            // Unlifted and unfaded, the full shading's sums less the terms that add nothing and multiply by one.
            QuadShading.PlainWords => "colour = vec4(clamp(texture(glyphs, uv).r * ink.x + ink.y, 0.0, 1.0)) * tint;",
            QuadShading.PlainFull => FullShading[..FullShading.IndexOf("vec2 inside", StringComparison.Ordinal)] + "colour = texel * tint;",
            _ => FullShading,
        };
        return $"{FragmentInputs} void main() {{ {body} }}";
    }

    void IndexQuads(int count)
    {
        var indices = new uint[count * TwoTriangles.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / TwoTriangles.Length * 4) + TwoTriangles[i % TwoTriangles.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }
}
