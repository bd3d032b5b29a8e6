namespace Landwright.Desktop;

/// <summary>A linked pair of shaders.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly int parameters;

    /// <summary>The shaders may declare the samplers <c>picture</c>, <c>glyphs</c> and <c>lookup</c>, and one vector, <c>parameters</c>.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The graphics driver refused the game's shaders: {gl.GetProgramInfoLog(handle)}");

        gl.UseProgram(handle);
        gl.Uniform1(gl.GetUniformLocation(handle, "picture"), (int)TextureSlot.Picture);
        gl.Uniform1(gl.GetUniformLocation(handle, "glyphs"), (int)TextureSlot.Glyphs);
        gl.Uniform1(gl.GetUniformLocation(handle, "lookup"), (int)TextureSlot.Lookup);
        parameters = gl.GetUniformLocation(handle, "parameters");
    }

    public void Use(Vector4 values)
    {
        gl.UseProgram(handle);
        gl.Uniform4(parameters, values);
    }

    /// <summary>Where a uniform of another name is, for its values to be set while the program is in use.</summary>
    public int Location(string name) => gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
