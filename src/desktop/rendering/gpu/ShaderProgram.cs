/*
 * Compiles one embedded source twice, as vertex and as fragment stage, and links both into a
 * program. Text placed in front of the source tells the stages apart and switches on the caller's
 * defines. The Set overloads write to the program in use but look names up in this one, so Use
 * must come first.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>The two stages of one file in the shaders folder. Values are set on the program that is in use.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(string name, params string[] defines)
    {
        // The defines lead, so that the common source can test them as well as the shader's own.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        // One declaration marked "between" serves both stages: it is an output here and an input
        // in the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define between out\n" + source);
        Attach(ShaderType.FragmentShader, "#define between in\nout vec4 pixel;\n" + source);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(Gl.GetProgramInfoLog(program));

        void Attach(ShaderType stage, string text)
        {
            uint shader = Gl.CreateShader(stage);
            // GLSL wants the version directive before any other code, so it goes in front of the
            // defines.
            Gl.ShaderSource(shader, "#version 330 core\n" + text);
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw Rejected(Gl.GetShaderInfoLog(shader));
            Gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion and lasts until the program is
            // deleted.
            Gl.DeleteShader(shader);
        }

        LaunchException Rejected(string reason) =>
            new($"The graphics driver rejects the shader '{name}': {reason.ReplaceLineEndings(" ")}");
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) => Gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and GL reads it as columns, so the shader multiplies
    /// matrix by vector where C# multiplies vector by matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>Sets what all shaders share of the light.</summary>
    public void SetDaylight(Daylight light)
    {
        Set("toSun", Vector3.Normalize(light.ToSun));
        Set("sun", light.Sun);
        Set("skyLight", light.SkyLight);
        Set("groundLight", light.GroundLight);
        Set("zenith", light.Zenith);
        Set("haze", light.Haze);
        // A distance of 200 becomes a density of 0.005.
        Set("hazeDensity", 1 / light.HazeDistance);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    /// <summary>
    /// A name the linked program doesn't use gets location -1, which is cached too; GL ignores
    /// values set there.
    /// </summary>
    int Find(string name) =>
        uniforms.TryGetValue(name, out int place) ? place : uniforms[name] = Gl.GetUniformLocation(program, name);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
