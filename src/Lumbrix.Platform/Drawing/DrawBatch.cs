using System.Numerics;
using Raylib_cs;

namespace Lumbrix.Platform.Drawing;

/// <summary>
/// Quads (and triangles, as quads with a repeated corner) gathered into one vertex buffer and drawn
/// with <see cref="BatchShader"/> in as few draw calls as the order allows: a call ends only where
/// a textured quad needs another texture, the blending changes or the buffer is full. Shapes need
/// no texture, so they join whatever texture is bound. The vertex buffer is filled front to back
/// through a frame and each call points the attributes at its own part, so no call waits on the
/// previous one's data. Nothing is allocated once the buffers have grown.
/// </summary>
internal sealed unsafe class DrawBatch : IDisposable
{
    /// <summary>Quads per draw call: 16-bit indices reach 65,536 vertices.</summary>
    private const int MaxQuads = 16384;

    /// <summary>Vertices the buffer holds before it starts again from the front.</summary>
    private const int Capacity = 4 * MaxQuads;

    private readonly BatchShader shader;
    private readonly BatchVertex[] vertices = new BatchVertex[Capacity];
    private readonly uint vao, vbo, ibo;
    private int start;
    private int count;
    private uint texture;
    private BlendMode blend = BlendMode.Alpha;
    private bool begun;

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
        DefaultTexture = Rlgl.GetTextureIdDefault();
        texture = DefaultTexture;
    }

    public uint DefaultTexture { get; }

    /// <summary>Quads drawn since the last <see cref="ResetCounters"/>, and the draw calls they took.</summary>
    public int QuadsDrawn { get; private set; }
    public int DrawCalls { get; private set; }

    public void ResetCounters() => QuadsDrawn = DrawCalls = 0;

    /// <summary>Starts drawing with this projection (a camera's, or a window's for a layer), alpha-blended.</summary>
    public void Begin(Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        shader.Use(projection);
        begun = true;
        blend = BlendMode.Alpha;
        Rlgl.SetBlendMode(blend);
    }

    /// <summary>Draws what is gathered and hands the pipeline back to Raylib.</summary>
    public void End()
    {
        Flush();
        begun = false;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
    }

    /// <summary>
    /// How what follows mixes with what is drawn: <see cref="BlendMode.Alpha"/> for the screen,
    /// others for layers. A custom mode takes the factors given to Raylib just before.
    /// </summary>
    public void SetBlend(BlendMode mode)
    {
        if (mode == blend && mode is not (BlendMode.Custom or BlendMode.CustomSeparate)) return;
        Flush();
        blend = mode;
        Rlgl.SetBlendMode(mode);
    }

    /// <summary>Room for one quad whose fragments sample <paramref name="textureId"/> (0: no texture needed).</summary>
    public Span<BatchVertex> Quad(uint textureId = 0)
    {
        if (textureId != 0 && textureId != texture)
        {
            Flush();
            texture = textureId;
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

    /// <summary>Draws the gathered quads in one call.</summary>
    public void Flush()
    {
        if (count == 0 || !begun) return;
        // Raylib unbinds the program whenever it flushes its own batch, as a change of blending does.
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableVertexArray(vao);
        fixed (BatchVertex* v = &vertices[start]) Rlgl.UpdateVertexBuffer(vbo, v, count * BatchVertex.Stride, start * BatchVertex.Stride);
        Point(start);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        DrawCalls++;
        QuadsDrawn += count / 4;
        start += count;
        count = 0;
    }

    /// <summary>Points the shader's attributes at the vertices from <paramref name="first"/> on.</summary>
    private void Point(int first)
    {
        Rlgl.EnableVertexBuffer(vbo);
        Rlgl.EnableVertexBufferElement(ibo);
        int offset = first * BatchVertex.Stride;
        for (int i = 0; i < BatchShader.Attributes.Length; i++)
        {
            int location = shader.Locations[i];
            var (_, size, bytes) = BatchShader.Attributes[i];
            if (location >= 0)
            {
                Rlgl.SetVertexAttribute((uint)location, size, bytes ? GlUnsignedByte : GlFloat, bytes, BatchVertex.Stride, offset);
                Rlgl.EnableVertexAttribute((uint)location);
            }
            offset += bytes ? size : size * sizeof(float);
        }
    }

    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ibo);
        shader.Dispose();
    }
}
