using System.Numerics;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// The quads of a frame, drawn in order in as few draw calls as the order allows. Shapes and
/// cut-out sprites gather in one vertex buffer of our own, drawn with <see cref="BatchShader"/>;
/// plain textured quads (sprites, glyphs) go to Raylib's own batch and shader, the path software
/// GL runs fastest. A call ends only where the path or program changes, a textured quad needs
/// another texture, the blending changes or the buffer is full. Our buffer is filled front to back
/// through the frames and each call points the attributes at its own part, so no call waits on
/// the previous one's data. Nothing is allocated once the buffers have grown.
/// </summary>
internal sealed unsafe class DrawBatch : IDisposable
{
    /// <summary>Quads per draw call, and in the buffer (a megabyte of vertices).</summary>
    private const int MaxQuads = 4096;

    /// <summary>Vertices the buffer holds before it starts again from the front.</summary>
    private const int Capacity = 4 * MaxQuads;

    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    private readonly BatchShader shader;
    private readonly BatchVertex[] vertices = new BatchVertex[Capacity];
    private readonly uint vao, vbo, ibo;
    private int start;
    private int count;
    private uint texture;
    private bool cutout;
    private bool raylibPending;
    private BlendMode blend = BlendMode.Alpha;
    private TileMask? coverage;
    private CameraView coverageView;
    private readonly BatchVertex[] scratch = new BatchVertex[4];
    private bool measuring, scratchPending;

    public DrawBatch()
    {
        shader = new BatchShader();
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        fixed (BatchVertex* v = vertices) vbo = Rlgl.LoadVertexBuffer(v, Capacity * BatchVertex.Stride, true);
        var indices = new ushort[MaxQuads * 6];
        for (int q = 0; q < MaxQuads; q++)
        {
            int i = q * 6, v = q * 4;
            (indices[i], indices[i + 1], indices[i + 2]) = ((ushort)v, (ushort)(v + 1), (ushort)(v + 2));
            (indices[i + 3], indices[i + 4], indices[i + 5]) = ((ushort)v, (ushort)(v + 2), (ushort)(v + 3));
        }
        fixed (ushort* ix = indices) ibo = Rlgl.LoadVertexBufferElement(ix, indices.Length * sizeof(ushort), false);
        Point(0);
        Rlgl.DisableVertexArray();
        texture = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Quads drawn since the last <see cref="ResetCounters"/>, and the draw calls they took.</summary>
    public int QuadsDrawn { get; private set; }
    public int DrawCalls { get; private set; }

    public void ResetCounters() => QuadsDrawn = DrawCalls = 0;

    /// <summary>Starts drawing in a camera's view with its projection (or the window's), alpha-blended.</summary>
    public void Begin(Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        shader.Project(projection);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        blend = BlendMode.Alpha;
        Rlgl.SetBlendMode(blend);
    }

    /// <summary>Draws what is gathered and hands the pipeline back to Raylib.</summary>
    public void End()
    {
        Flush();
        FlushRaylib();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
    }

    /// <summary>Marks in <paramref name="mask"/> the pixels of every quad drawn from now on in <paramref name="view"/>; null stops it.</summary>
    public void Record(TileMask? mask, in CameraView view)
    {
        Flush();
        FlushRaylib();
        coverage = mask;
        coverageView = view;
    }

    /// <summary>
    /// From now on nothing is drawn: the quads asked for only mark their tiles in <paramref name="mask"/>,
    /// as seen in <paramref name="view"/>, until <see cref="EndMeasure"/>.
    /// </summary>
    public void BeginMeasure(TileMask mask, in CameraView view)
    {
        Flush();
        FlushRaylib();
        measuring = true;
        coverage = mask;
        coverageView = view;
    }

    public void EndMeasure()
    {
        CoverScratch();
        measuring = false;
        coverage = null;
    }

    /// <summary>
    /// How what follows mixes with what is drawn: <see cref="BlendMode.Alpha"/> for the screen,
    /// others for layers. A custom mode takes the factors given to Raylib just before.
    /// </summary>
    public void SetBlend(BlendMode mode)
    {
        if (mode == blend && mode is not (BlendMode.Custom or BlendMode.CustomSeparate)) return;
        Flush();
        FlushRaylib();
        blend = mode;
        Rlgl.SetBlendMode(mode);
    }

    /// <summary>Room for one shape quad.</summary>
    public Span<BatchVertex> Quad() => Ours(0, false);

    /// <summary>Room for one textured quad whose pixels below the cutoff are dropped and the rest drawn opaque.</summary>
    public Span<BatchVertex> Cutout(uint textureId) => Ours(textureId, true);

    /// <summary>
    /// One plain textured quad through Raylib's batch: corners in the view, in order round the
    /// quad, with their texture coordinates.
    /// </summary>
    public void Plain(uint textureId, Vector3 a, Vector2 ta, Vector3 b, Vector2 tb, Vector3 c, Vector2 tc, Vector3 d, Vector2 td, Rgba tint)
    {
        if (measuring)
        {
            Cover(a, b, c, d);
            return;
        }
        Flush();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(a, ta);
        Corner(b, tb);
        Corner(c, tc);
        Corner(d, td);
        Rlgl.End();
        raylibPending = true;
        QuadsDrawn++;
        if (coverage != null) Cover(a, b, c, d);

        static void Corner(Vector3 p, Vector2 t)
        {
            Rlgl.TexCoord2f(t.X, t.Y);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
    }

    private Span<BatchVertex> Ours(uint textureId, bool cut)
    {
        if (measuring)
        {
            // The caller fills the quad after it is handed out: it is measured at the next one.
            CoverScratch();
            scratchPending = true;
            return scratch;
        }
        FlushRaylib();
        if (cut != cutout || (cut && textureId != texture))
        {
            Flush();
            cutout = cut;
            if (cut) texture = textureId;
        }
        if (count == 4 * MaxQuads) Flush();
        if (start + count + 4 > Capacity)
        {
            Flush();
            start = 0;
        }
        var quad = vertices.AsSpan(start + count, 4);
        count += 4;
        return quad;
    }

    /// <summary>Draws our gathered quads in one call.</summary>
    public void Flush()
    {
        if (count == 0) return;
        // Raylib unbinds programs whenever it flushes its own batch, as a change of blending does.
        shader.Use(cutout);
        Rlgl.EnableVertexArray(vao);
        fixed (BatchVertex* v = &vertices[start]) Rlgl.UpdateVertexBuffer(vbo, v, count * BatchVertex.Stride, start * BatchVertex.Stride);
        Point(start);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        Rlgl.DisableVertexArray();
        if (coverage != null)
            for (int q = start; q < start + count; q += 4)
                Cover(vertices[q].Position, vertices[q + 1].Position, vertices[q + 2].Position, vertices[q + 3].Position);
        DrawCalls++;
        QuadsDrawn += count / 4;
        start += count;
        count = 0;
    }

    private void CoverScratch()
    {
        if (!scratchPending) return;
        Cover(scratch[0].Position, scratch[1].Position, scratch[2].Position, scratch[3].Position);
        scratchPending = false;
    }

    private void Cover(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (ax, ay) = coverageView.Pixel(a);
        var (bx, by) = coverageView.Pixel(b);
        var (cx, cy) = coverageView.Pixel(c);
        var (dx, dy) = coverageView.Pixel(d);
        coverage!.Mark(MathF.Min(MathF.Min(ax, bx), MathF.Min(cx, dx)), MathF.Min(MathF.Min(ay, by), MathF.Min(cy, dy)),
            MathF.Max(MathF.Max(ax, bx), MathF.Max(cx, dx)), MathF.Max(MathF.Max(ay, by), MathF.Max(cy, dy)));
    }

    private void FlushRaylib()
    {
        if (!raylibPending) return;
        Rlgl.DrawRenderBatchActive();
        raylibPending = false;
        DrawCalls++;
    }

    /// <summary>Points the programs' attributes at the vertices from <paramref name="first"/> on.</summary>
    private void Point(int first)
    {
        Rlgl.EnableVertexBuffer(vbo);
        Rlgl.EnableVertexBufferElement(ibo);
        int offset = first * BatchVertex.Stride;
        for (int i = 0; i < BatchShader.Attributes.Length; i++)
        {
            var (size, bytes) = BatchShader.Attributes[i];
            Rlgl.SetVertexAttribute((uint)i, size, bytes ? GlUnsignedByte : GlFloat, bytes, BatchVertex.Stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += bytes ? size : size * sizeof(float);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ibo);
        shader.Dispose();
    }
}
