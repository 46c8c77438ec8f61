/*
 * Compiles one source text twice, as vertex and as fragment stage, links the result and sets its
 * uniforms by name. The constructor asks the linked program for its active uniforms and records
 * their locations, so later calls need no query to the driver. The Set methods write to whichever
 * program is in use, so Use must come before them and before SetParameters. A failed compile or
 * link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A linked shader whose source holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    /// <summary>
    /// Uniforms fed by materials, with whether each is a single float; the others are sent as four
    /// components.
    /// </summary>
    private readonly List<(string Name, bool IsFloat)> parameters = [];

    public ShaderProgram(GL gl, string name, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n" + source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader '{name}' does not link: {gl.GetProgramInfoLog(handle)}");

        int count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            // Arrays are reported as "name[0]"; the suffix is dropped so that callers can set them
            // by their plain name.
            string uniform = gl.GetActiveUniform(handle, i, out _, out var type).Replace("[0]", "");
            locations[uniform] = gl.GetUniformLocation(handle, uniform);
            if (uniform.StartsWith('_'))
                parameters.Add((uniform, type == UniformType.Float));
        }

        // Sampler units are program state and are set just once, here. Both samplers read unit 1,
        // and a program that lacks one of them skips it through the location -1.
        Use();
        Set("uGlyphs", 1);
        Set("uBloom", 1);
    }

    /// <summary>Which view's uniforms the program holds, so that they are sent once for each view.</summary>
    public long ViewNumber { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed, so the first four floats in memory become the shader's first column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<float> values)
    {
        fixed (float* first = values)
            gl.Uniform1(Find(name), (uint)values.Length, first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    /// <summary>Sets each uniform that starts with an underscore from the material, or to zero.</summary>
    public void SetParameters(Material material)
    {
        foreach (var (name, isFloat) in parameters)
        {
            // A missing parameter leaves the value at zero, which is sent all the same; otherwise
            // the uniform would keep what the previous material set.
            material.Parameters.TryGetValue(name, out var value);
            if (isFloat)
                Set(name, value.X);
            else
                Set(name, value);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// OpenGL silently ignores writes to location -1, so callers may set uniforms that this program
    /// does not have or that the compiler removed.
    /// </summary>
    private int Find(string name) => locations.TryGetValue(name, out int location) ? location : -1;

    private void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        // The version directive must precede everything else in GLSL, so it is put in front of the
        // stage's define here and may not stand in the shader files.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader '{name}' does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
