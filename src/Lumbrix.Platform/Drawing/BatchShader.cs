using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// The batch's two programs, both fed by <see cref="BatchVertex"/>. The shape program draws quads
/// (or fan triangles) whose fragments measure their distance to the shape's edge, so an edge is
/// softened over one screen pixel however long the outline, with no extra geometry; the pixel's
/// size in the shape's units comes from the distance's screen derivatives, so a scaled or turned
/// shape keeps a one-pixel edge. The cut-out program samples a texture and drops fragments whose
/// alpha is below the cutoff, drawing the rest opaque ("_Cutoff"). Every choice is a select, not a
/// branch: software GL runs both sides of a branch anyway.
/// </summary>
internal sealed unsafe class BatchShader : IDisposable
{
    private const string Vertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexLocal;
        layout(location = 2) in vec4 vertexShape;
        layout(location = 3) in vec4 vertexMisc;
        layout(location = 4) in vec4 vertexTop;
        layout(location = 5) in vec4 vertexBottom;
        layout(location = 6) in vec4 vertexOutline;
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

    private const string Inputs = """
        #version 330
        in vec2 local;
        in vec4 shape;
        in vec4 misc;
        in vec4 top;
        in vec4 bottom;
        in vec4 outline;
        uniform sampler2D texture0;
        out vec4 finalColor;
        """;

    private const string Shapes = """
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
            // misc: the gradient's place (1 at the top), the kind, the cutoff (< 0: none), 1 for a band alone.
            float kind = misc.y;
            bool isEllipse = abs(kind - 2.0) < 0.5;
            float outer = isEllipse ? ellipse(local, shape.xy) : abs(kind - 3.0) < 0.5 ? local.x : box(local, shape.xy, shape.z);
            float inner = isEllipse ? ellipse(local, shape.xy - shape.w) : outer + shape.w;
            float px = max(length(vec2(dFdx(outer), dFdy(outer))), 1e-7);

            vec4 fill = mix(bottom, top, clamp(misc.x, 0.0, 1.0));
            vec4 line = mix(outline, fill, misc.w);
            float ao = clamp(0.5 - outer / px, 0.0, 1.0);
            float s = inner / px;
            float band = ao * clamp(0.5 + s, 0.0, 1.0);
            // The fill reaches under the outline's inner fade, so no seam shows between them.
            float fa = fill.a * min(clamp(1.5 - s, 0.0, 1.0), ao) * (1.0 - misc.w);
            float oa = line.a * band;
            float a = oa + fa * (1.0 - oa);
            vec3 rgb = (line.rgb * oa + fill.rgb * fa * (1.0 - oa)) / max(a, 1e-6);
            if (misc.z >= 0.0)
            {
                if (a < misc.z) discard;
                a = 1.0;
            }
            finalColor = vec4(rgb, a);
        }
        """;

    private const string Cutout = """
        void main()
        {
            vec4 c = texture(texture0, local) * top;
            if (c.a < misc.z) discard;
            finalColor = vec4(c.rgb, 1.0);
        }
        """;

    /// <summary>The attributes in the order of <see cref="BatchVertex"/>'s fields (their locations): floats, or bytes read as 0..1.</summary>
    public static readonly (int Size, bool Bytes)[] Attributes = [(3, false), (2, false), (4, false), (4, false), (4, true), (4, true), (4, true)];

    private readonly Program shapes, cutout;

    public BatchShader()
    {
        shapes = new Program(Vertex, Inputs + Shapes);
        cutout = new Program(Vertex, Inputs + Cutout);
    }

    /// <summary>Sets the projection of both programs (a camera's, or the window's).</summary>
    public void Project(Matrix4x4 projection)
    {
        shapes.Project(projection);
        cutout.Project(projection);
    }

    /// <summary>Makes one program current: the cut-out one for textured quads, else the shape one.</summary>
    public void Use(bool textured) => Rlgl.EnableShader(textured ? cutout.Id : shapes.Id);

    public void Dispose()
    {
        shapes.Dispose();
        cutout.Dispose();
    }

    private sealed class Program : IDisposable
    {
        private Shader shader;
        private readonly int mvp, sampler;

        public Program(string vertex, string fragment)
        {
            var vs = Encoding.UTF8.GetBytes(vertex + "\0");
            var fs = Encoding.UTF8.GetBytes(fragment + "\0");
            fixed (byte* v = vs)
            fixed (byte* f = fs)
                shader = Raylib.LoadShaderFromMemory((sbyte*)v, (sbyte*)f);
            if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
                throw new InvalidOperationException($"A drawing shader did not compile on {Rlgl.GetVersion()}");
            mvp = Raylib.GetShaderLocation(shader, "mvp");
            sampler = Raylib.GetShaderLocation(shader, "texture0");
        }

        public uint Id => shader.Id;

        public void Project(Matrix4x4 projection)
        {
            Rlgl.EnableShader(shader.Id);
            Rlgl.SetUniformMatrix(mvp, projection);
            int unit = 0;
            if (sampler >= 0) Rlgl.SetUniform(sampler, &unit, (int)ShaderUniformDataType.Int, 1);
        }

        public void Dispose()
        {
            if (shader.Id != 0) Raylib.UnloadShader(shader);
            shader = default;
        }
    }
}
