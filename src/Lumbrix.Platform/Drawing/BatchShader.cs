using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// The one shader every batch draws with. Textured quads sample their texture; shapes are quads
/// (or fan triangles) whose fragments measure their distance to the shape's edge, so an edge is
/// softened over one screen pixel however long the outline, with no extra geometry. The pixel's
/// size in the shape's units comes from the distance's screen derivatives, so a scaled or
/// turned shape keeps a one-pixel edge. A "_Cutoff" drops fragments whose alpha is below it and
/// draws the rest opaque.
/// </summary>
internal sealed unsafe class BatchShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexLocal;
        in vec4 vertexShape;
        in vec4 vertexMisc;
        in vec4 vertexTop;
        in vec4 vertexBottom;
        in vec4 vertexOutline;
        uniform mat4 mvp;
        out vec2 local;
        out vec4 shape;
        out vec4 misc;
        out vec4 top;
        out vec4 bottom;
        out vec4 outline;
        void main()
        {
            local = vertexLocal;
            shape = vertexShape;
            misc = vertexMisc;
            top = vertexTop;
            bottom = vertexBottom;
            outline = vertexOutline;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 local;
        in vec4 shape;
        in vec4 misc;
        in vec4 top;
        in vec4 bottom;
        in vec4 outline;
        uniform sampler2D texture0;
        out vec4 finalColor;

        float box(vec2 p, vec2 h, float r)
        {
            vec2 q = abs(p) - h + r;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
        }

        // First-order distance to an ellipse: exact on a circle, close to the edge elsewhere.
        float ellipse(vec2 p, vec2 r)
        {
            r = max(r, vec2(1e-5));
            vec2 q = p / r;
            float k = length(q);
            return k * (k - 1.0) / max(length(q / r), 1e-8);
        }

        void main()
        {
            int kind = int(misc.y + 0.5);
            int mode = int(misc.w + 0.5);
            float outer = 0.0;
            float inner = -1e9;
            if (kind == 1) { outer = box(local, shape.xy, shape.z); inner = outer + shape.w; }
            else if (kind == 2) { outer = ellipse(local, shape.xy); inner = ellipse(local, shape.xy - shape.w); }
            else if (kind == 3) { outer = local.x; inner = local.x + shape.w; }
            else if (kind == 4) { outer = abs(local.x) - shape.x; }
            float px = max(length(vec2(dFdx(outer), dFdy(outer))), 1e-7);

            vec4 c;
            if (kind == 0) c = texture(texture0, local) * top;
            else
            {
                vec4 fill = mix(bottom, top, clamp(misc.x, 0.0, 1.0));
                float ao = clamp(0.5 - outer / px, 0.0, 1.0);
                float s = inner / px;
                float band = ao * clamp(0.5 + s, 0.0, 1.0);
                if (mode == 0) c = vec4(fill.rgb, fill.a * ao);
                else if (mode == 2) c = vec4(fill.rgb, fill.a * band);
                else
                {
                    // The fill reaches under the outline's inner fade, so no seam shows between them.
                    float fa = fill.a * min(clamp(1.5 - s, 0.0, 1.0), ao);
                    float oa = outline.a * band;
                    float a = oa + fa * (1.0 - oa);
                    c = vec4((outline.rgb * oa + fill.rgb * fa * (1.0 - oa)) / max(a, 1e-6), a);
                }
            }
            if (misc.z >= 0.0)
            {
                if (c.a < misc.z) discard;
                c.a = 1.0;
            }
            finalColor = c;
        }
        """;

    /// <summary>The attribute names in the order of <see cref="BatchVertex"/>'s fields, with their sizes and types.</summary>
    public static readonly (string Name, int Size, bool Bytes)[] Attributes =
    [
        ("vertexPosition", 3, false), ("vertexLocal", 2, false), ("vertexShape", 4, false), ("vertexMisc", 4, false),
        ("vertexTop", 4, true), ("vertexBottom", 4, true), ("vertexOutline", 4, true),
    ];

    private Shader shader;
    private readonly int mvp;
    private readonly int sampler;

    public BatchShader()
    {
        var vs = Encoding.UTF8.GetBytes(Vertex + "\0");
        var fs = Encoding.UTF8.GetBytes(Fragment + "\0");
        fixed (byte* v = vs)
        fixed (byte* f = fs)
            shader = Raylib.LoadShaderFromMemory((sbyte*)v, (sbyte*)f);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The drawing shader did not compile on {Rlgl.GetVersion()}");
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        sampler = Raylib.GetShaderLocation(shader, "texture0");
        Locations = new int[Attributes.Length];
        for (int i = 0; i < Attributes.Length; i++) Locations[i] = Raylib.GetShaderLocationAttrib(shader, Attributes[i].Name);
    }

    public uint Id => shader.Id;

    /// <summary>Each attribute's location, in the order of <see cref="Attributes"/>; −1 for one the compiler dropped.</summary>
    public int[] Locations { get; }

    /// <summary>Makes the shader current with its projection; the texture unit 0 feeds its sampler.</summary>
    public void Use(Matrix4x4 projection)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(mvp, projection);
        int unit = 0;
        Rlgl.SetUniform(sampler, &unit, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose()
    {
        if (shader.Id != 0) Raylib.UnloadShader(shader);
        shader = default;
    }
}
