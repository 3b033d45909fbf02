/*
 * Builds a shader program from two embedded sources and sets its uniforms. The constructor
 * attaches both stages before it links them, and throws with the driver's log if a stage does not
 * compile or the pair does not link. Setters write to the program in use, whichever that is, so
 * Use must come before Set and SetTexture.
 */
namespace Engine.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders, and its uniforms by name.</summary>
sealed class GpuProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="variant">A preprocessor symbol that selects a branch of the sources.</param>
    public GpuProgram(GL gl, string vertexShader, string fragmentShader, string variant = "PLAIN")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertexShader}.vert", variant);
        Attach(ShaderType.FragmentShader, $"{fragmentShader}.frag", variant);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentShader} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    // Rows read as columns, which is just the transposition between System.Numerics and GLSL.
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    /// <summary>
    /// The sampler uniform takes the unit's number, not the texture's handle. Ending on the upload
    /// unit keeps a later bind there from replacing this texture.
    /// </summary>
    public void SetTexture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform1(Locate(name), unit);
        gl.ActiveTexture(GpuTexture.UploadUnit);
    }

    /// <summary>
    /// A name the linked program lacks gives -1, which is kept too; OpenGL ignores values set
    /// there.
    /// </summary>
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    /// <summary>A source, in which a line <c>#include "file"</c> stands for that file, which both stages may share.</summary>
    static string Embedded(string file)
    {
        const string Include = "#include \"";
        // Included files are expanded recursively. The slice drops the last character as the
        // closing quote, so nothing may follow it on the line.
        var lines = typeof(GpuProgram).Assembly.ReadEmbedded(file).Split('\n');
        return string.Join(
            '\n',
            lines.Select(line => line.StartsWith(Include) ? Embedded(line[Include.Length..^1]) : line)
        );
    }

    void Attach(ShaderType type, string file, string variant)
    {
        var source = Embedded(file);
        var shader = gl.CreateShader(type);
        // GLSL wants the version first, so the sources must not state their own; the line
        // directive makes errors count from the source's first line.
        gl.ShaderSource(shader, $"#version 330 core\n#define {variant}\n#line 1\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, as it stays attached to the program.
        gl.DeleteShader(shader);
    }
}
