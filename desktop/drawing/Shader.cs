/*
 * Joins a common head with each of a pair of embedded sources, then compiles and links them into
 * one program. The constructor also ties the samplers and the View block to fixed slots, which
 * whoever binds textures and buffers has to use. A stage that does not compile or a program that
 * does not link throws, with the driver's log in the message.
 */
using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>A program made from a pair of files in <c>shaders/</c>.</summary>
internal sealed class Shader
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const uint ViewBinding = 0;

    private readonly GL gl;
    private readonly uint handle;

    public Shader(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version first, and the defines precede view.glsl so that they hold there
        // too.
        string head = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("view.glsl")}";
        Attach(ShaderType.VertexShader, head + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the program in use, so Use comes first. A name the program lacks is
        // found as -1, which OpenGL ignores.
        Use();
        gl.Uniform1(Find("picture"), PictureUnit);
        gl.Uniform1(Find("shadows"), ShadowUnit);
        if (gl.GetUniformBlockIndex(handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, ViewBinding);
    }

    public void Use() => gl.UseProgram(handle);

    public int Find(string uniform) => gl.GetUniformLocation(handle, uniform);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(stage)}");

        gl.AttachShader(handle, stage);
        gl.DeleteShader(stage);
    }
}
