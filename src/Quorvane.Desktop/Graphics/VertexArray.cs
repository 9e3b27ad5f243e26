/*
 * Puts vertex and index data into device buffers once, and records in a vertex array how the
 * shader reads them, so a draw needs only its id. The index buffer stays fixed, while a refill may
 * replace the vertices with more or fewer; a draw must then use only indices that fall within
 * them.
 */
namespace Quorvane.Desktop.Graphics;

/// <summary>One field of a vertex; the fields take the shader's input locations in their order.</summary>
internal readonly record struct VertexField(int Count, int Type)
{
    /// <summary>
    /// Any type but float counts as one byte a component: three floats take 12 bytes, four unsigned
    /// bytes take 4.
    /// </summary>
    public int Size => Type == Gl.Float ? Count * 4 : Count;
}

/// <summary>Vertices and the triangles between them, on the graphics device.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly GraphicsDevice device;
    private readonly uint id = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    private readonly long bytes;

    public VertexArray(GraphicsDevice device, VertexField[] fields, ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices)
    {
        (this.device, indexCount) = (device, indices.Length);
        device.Meshes++;
        device.VerticesUploaded += vertices.Length;
        // Kept so that disposal takes back exactly what was added here; refills leave it
        // unchanged.
        bytes = (long)vertices.Length * sizeof(T) + (long)indices.Length * sizeof(int);
        device.Hold(Holding.Meshes, bytes);
        // Bound first, since the index buffer and the attributes are recorded in whichever vertex
        // array is bound.
        Rlgl.EnableVertexArray(id);
        fixed (T* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), false);

        fixed (int* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);

        var offset = 0;
        for (var i = 0u; i < fields.Length; i++)
        {
            // Types other than float are normalised, so a byte of 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute(i, fields[i].Count, fields[i].Type, fields[i].Type != Gl.Float, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += fields[i].Size;
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Swaps in new vertices without waiting for the draws that still read the old ones.</summary>
    public void Refill(ReadOnlySpan<T> vertices)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (T* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), first, Gl.StreamDraw);
    }

    public void Draw(int? firstIndices = null) => device.Draw(id, firstIndices ?? indexCount);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(id);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        device.Meshes--;
        device.Hold(Holding.Meshes, -bytes);
    }
}
