using System.Globalization;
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

    // The sums of SphereLook, per pixel. The map's level is chosen by the change of its place across the pixel, taken
    // where the longitude does not wrap from one side of the map to the other, so that no seam shows there.
    const string SphereShading = """
        const float PI = 3.14159265;
        vec3 ray = toSphere * vec3(uv, 1.0);
        float a = dot(ray, ray);
        float b = dot(eye, ray);
        float meeting = b * b - a * (dot(eye, eye) - 1.0);
        float miss = sqrt(max(1.0 - meeting / a, 0.0));
        vec3 normal = normalize(eye + ray * ((-b - sqrt(max(meeting, 0.0))) / a));
        vec2 place = vec2(atan(normal.x, -normal.z) * (0.5 / PI) + 0.5, 0.5 - asin(clamp(normal.y, -1.0, 1.0)) / PI);
        float wrapped = fract(place.x + 0.5);
        vec2 alongX = dFdx(place), alongY = dFdy(place);
        vec2 wrappedAlong = vec2(dFdx(wrapped), dFdy(wrapped));
        alongX.x = abs(wrappedAlong.x) < abs(alongX.x) ? wrappedAlong.x : alongX.x;
        alongY.x = abs(wrappedAlong.y) < abs(alongY.x) ? wrappedAlong.y : alongY.x;
        vec4 texel = textureGrad(picture, place, alongX, alongY);
        vec4 lit = vec4(mix(shade, vec3(1.0), clamp(0.35 + 0.8 * dot(normal, light), 0.0, 1.0)), 1.0) * tint;
        vec2 inside = min(clip.xy, clip.zw);
        float clipped = min(inside.x, inside.y);
        vec4 surface = (texel * lit + vec4(lift * texel.a, 0.0)) * clamp(min(fade * (EDGE_INSET - miss), clipped), 0.0, 1.0);
        float reach = clamp((length(uv - ring.xy) / ring.z - 1.0) / ring.w, -1.6, 1.0);
        float profile = reach < -0.5 ? 0.3 * (reach + 1.6) / 1.1 : reach < 0.0 ? mix(0.3, 1.0, (reach + 0.5) / 0.5)
            : reach < 0.35 ? mix(1.0, 0.35, reach / 0.35) : 0.35 * (1.0 - reach) / 0.65;
        vec4 air = (airTint + vec4(airLift, 0.0)) * (profile * clamp(clipped, 0.0, 1.0));
        colour = air + surface * (1.0 - air.a);
        """;

    const string SphereInputs = """
        uniform mat3 toSphere;
        uniform vec3 eye;
        uniform vec3 light;
        uniform vec3 shade;
        uniform float fade;
        uniform vec4 ring;
        uniform vec4 airTint;
        uniform vec3 airLift;
        """;

    static readonly (string Field, int Floats)[] Attributes =
    [
        (nameof(Vertex.Position), 2), (nameof(Vertex.UV), 2), (nameof(Vertex.Tint), 4),
        (nameof(Vertex.Lift), 3), (nameof(Vertex.Clip), 4), (nameof(Vertex.Ink), 2),
    ];

    static readonly uint[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly ShaderProgram[] programs;
    readonly (int ToSphere, int Eye, int Light, int Shade, int Fade, int Ring, int AirTint, int AirLift) sphere;
    int indexedQuads;

    // The vertices of this frame's picture, and apart from them those of what lies beneath its veil, drawn before the
    // rest was painted: the driver may still be reading those while the rest are uploaded.
    readonly (uint Array, uint Buffer) main, beneath;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        programs = [.. Enum.GetValues<QuadShading>().Select(shading => new ShaderProgram(gl, VertexShader, FragmentShader(shading)))];
        var sphereProgram = programs[(int)QuadShading.Sphere];
        sphere = (sphereProgram.Location("toSphere"), sphereProgram.Location("eye"), sphereProgram.Location("light"), sphereProgram.Location("shade"),
            sphereProgram.Location("fade"), sphereProgram.Location("ring"), sphereProgram.Location("airTint"), sphereProgram.Location("airLift"));
        var indices = gl.GenBuffer();
        beneath = VertexArray(indices);
        main = VertexArray(indices);
        IndexQuads(QuadsAhead);
    }

    // Indexed from the start for more quads than the busiest picture and the pieces of its changes draw: indexed anew
    // in the middle of play, the first time that more came, the indices took as much as the frames of minutes allocate.
    const int QuadsAhead = 4096;

    // Vertices laid out as each shading reads them, with the indices that all share.
    (uint Array, uint Buffer) VertexArray(uint indices)
    {
        var (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        foreach (var (index, (field, floats)) in Attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            var offset = (void*)Marshal.OffsetOf<Vertex>(field);
            gl.VertexAttribPointer((uint)index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }
        return (array, buffer);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices) => Upload(vertices, main);

    /// <summary>Uploads what lies beneath the veil, to be drawn until the next <see cref="Upload(ReadOnlySpan{Vertex})"/>.</summary>
    public void UploadBeneath(ReadOnlySpan<Vertex> vertices) => Upload(vertices, beneath);

    /// <summary>Goes back to the picture's own vertices, as they were last uploaded.</summary>
    public void EndBeneath()
    {
        gl.BindVertexArray(main.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, main.Buffer);
    }

    void Upload(ReadOnlySpan<Vertex> vertices, (uint Array, uint Buffer) into)
    {
        gl.BindVertexArray(into.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, into.Buffer);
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

    /// <summary>Draws quads that show a sphere, with its sums.</summary>
    public void DrawSphere(int firstQuad, int count, in SphereLook look, Surface surface)
    {
        var upwards = surface.TopRowFirst ? -1 : 1;
        programs[(int)QuadShading.Sphere].Use(new Vector4(2 / Screen.DesignWidth, upwards * 2 / Screen.DesignHeight, 0, 0));
        Span<float> toSphere = [look.Across.X, look.Across.Y, look.Across.Z, look.Up.X, look.Up.Y, look.Up.Z, look.Along.X, look.Along.Y, look.Along.Z];
        gl.UniformMatrix3(sphere.ToSphere, 1, false, toSphere);
        gl.Uniform3(sphere.Eye, look.Eye);
        gl.Uniform3(sphere.Light, look.Light);
        gl.Uniform3(sphere.Shade, look.Shade);
        gl.Uniform1(sphere.Fade, look.Fade);
        // With no air, its width is any that keeps the sums finite.
        gl.Uniform4(sphere.Ring, new Vector4(look.Middle, look.Edge, look.AirWidth > 0 ? look.AirWidth : 1));
        gl.Uniform4(sphere.AirTint, look.AirWidth > 0 ? look.AirTint : Vector4.Zero);
        gl.Uniform3(sphere.AirLift, look.AirWidth > 0 ? look.AirLift : Vector3.Zero);
        DrawElements(firstQuad, count);
    }

    void Draw(int firstQuad, int count, QuadShading shading, Vector4 parameters)
    {
        programs[(int)shading].Use(parameters);
        DrawElements(firstQuad, count);
    }

    void DrawElements(int firstQuad, int count)
    {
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
            QuadShading.Sphere => SphereShading.Replace("EDGE_INSET", SphereLook.EdgeInset.ToString("R", CultureInfo.InvariantCulture)),
            QuadShading.ClippedPicture => FullShading.Replace("vec4 texel = ink == vec2(0.0) ? shown : coverage;", "vec4 texel = shown;")
                .Replace("vec4 coverage = vec4(clamp(texture(glyphs, uv).r * ink.x + ink.y, 0.0, 1.0));", ""),
            // Unfaded, the clipped picture's sums less the fade, which is one.
            QuadShading.LiftedPicture => "vec4 texel = texture(picture, uv); colour = texel * tint + vec4(lift * texel.a, 0.0);",
            QuadShading.Words => FullShading.Replace("vec4 texel = ink == vec2(0.0) ? shown : coverage;", "vec4 texel = coverage;")
                .Replace("vec4 shown = texture(picture, uv);", ""),
            // Unlifted and unfaded, the full shading's sums less the terms that add nothing and multiply by one.
            QuadShading.PlainWords => "colour = vec4(clamp(texture(glyphs, uv).r * ink.x + ink.y, 0.0, 1.0)) * tint;",
            QuadShading.PlainFull => FullShading[..FullShading.IndexOf("vec2 inside", StringComparison.Ordinal)] + "colour = texel * tint;",
            _ => FullShading,
        };
        return $"{FragmentInputs} {(shading == QuadShading.Sphere ? SphereInputs : "")} void main() {{ {body} }}";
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
