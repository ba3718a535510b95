namespace Tonelane.Desktop;

/// <summary>A frame's quads on the GPU, sent in one piece and drawn in runs.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>As many as 16-bit indices can reach; a busy frame has a tenth of that.</summary>
    private const int MostQuads = 16384;

    /// <summary>The number of floats in each attribute, in the order of <see cref="WorldVertex"/>.</summary>
    private static readonly int[] Attributes = [3, 2, 4, 2, 4];

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertices;
    private readonly uint indices;

    public QuadBuffer()
    {
        Rlgl.EnableVertexArray(layout);
        vertices = Rlgl.LoadVertexBuffer(null, MostQuads * 4 * sizeof(WorldVertex), true);
        for (int i = 0, offset = 0; i < Attributes.Length; offset += Attributes[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, Attributes[i], Rlgl.FLOAT, false, sizeof(WorldVertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }

        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        ushort[] order = new ushort[MostQuads * 6];
        for (int i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / 6 * 4 + triangles[i % 6]);
        fixed (ushort* first = order)
            indices = Rlgl.LoadVertexBufferElement(first, order.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Begin(ReadOnlySpan<WorldVertex> corners)
    {
        Rlgl.EnableVertexArray(layout);
        fixed (WorldVertex* first = corners)
            Rlgl.UpdateVertexBuffer(vertices, first, Math.Min(corners.Length, MostQuads * 4) * sizeof(WorldVertex), 0);
    }

    public void Draw(int firstQuad, int count)
    {
        count = Math.Min(count, MostQuads - firstQuad);
        if (count > 0)
            Rlgl.DrawVertexArrayElements(firstQuad * 6, count * 6, null);
    }

    public void End() => Rlgl.DisableVertexArray();

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
