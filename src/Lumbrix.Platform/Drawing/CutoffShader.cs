/*
 * Builds one cut-out program for the running GL version and switches it on around draws. The
 * constructor joins a version-specific header to the shared body, compiles the result and looks up
 * its uniform, so it needs a live GL context. Begin and End then bracket the draws, and Dispose
 * releases the program. When compiling fails, IsValid stays false and all three leave Raylib's
 * shader state alone.
 */
using System.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// The fragment shader behind the "_Cutoff" material property: a pixel whose alpha (texture alpha
/// times tint alpha) is below the cutoff is discarded, the rest is drawn opaque, as a cut-out.
/// Raylib's default vertex shader feeds it.
/// </summary>
internal sealed unsafe class CutoffShader : IDisposable
{
    /// <summary>
    /// TEXTURE and FRAGMENT come from the header put in front. The test is strict: with a cutoff of
    /// 0.5, alpha 0.5 stays and 0.49 goes.
    /// </summary>
    private const string Body = """
        void main()
        {
            vec4 c = TEXTURE(texture0, fragTexCoord) * fragColor;
            if (c.a < cutoff) discard;
            FRAGMENT = vec4(c.rgb, 1.0);
        }
        """;

    private const string Glsl330 = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        out vec4 finalColor;
        #define TEXTURE texture
        #define FRAGMENT finalColor
        """;

    private const string Glsl120 = """
        #version 120
        varying vec2 fragTexCoord;
        varying vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        #define TEXTURE texture2D
        #define FRAGMENT gl_FragColor
        """;

    private const string Glsl100 = """
        #version 100
        precision mediump float;
        varying vec2 fragTexCoord;
        varying vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        #define TEXTURE texture2D
        #define FRAGMENT gl_FragColor
        """;

    private Shader shader;
    private readonly int location;

    public CutoffShader(Action<string> log)
    {
        var version = Rlgl.GetVersion();
        string header = version switch
        {
            GlVersion.OpenGl33 or GlVersion.OpenGl43 => Glsl330,
            GlVersion.OpenGl21 => Glsl120,
            _ => Glsl100,
        };
        // The header leads because #version must precede other code; the newline keeps main out of
        // the last #define, and the zero byte ends the C string.
        var source = Encoding.UTF8.GetBytes(header + "\n" + Body + "\0");
        fixed (byte* fs = source) shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        // Raylib hands back its default shader when compiling fails, so a nonzero id alone proves
        // nothing.
        IsValid = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        location = IsValid ? Raylib.GetShaderLocation(shader, "cutoff") : -1;
        if (!IsValid) log($"Drawing: the cutoff shader did not compile on {version}; cut-out materials draw whole");
    }

    public bool IsValid { get; }

    /// <summary>Draws what follows with the cutoff until <see cref="End"/>.</summary>
    public void Begin(float cutoff)
    {
        if (!IsValid) return;
        Raylib.BeginShaderMode(shader);
        // Quads are batched and read the uniform only when flushed, so End must come before a
        // Begin with another cutoff.
        Raylib.SetShaderValue(shader, location, cutoff, ShaderUniformDataType.Float);
    }

    public void End()
    {
        if (IsValid) Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (IsValid) Raylib.UnloadShader(shader);
        shader = default;
    }
}
