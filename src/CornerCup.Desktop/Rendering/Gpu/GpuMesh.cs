namespace CornerCup.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.GenVertexArray();
    private readonly List<uint> buffers = [];
    private readonly uint indexCount;

    public GpuMesh(Mesh mesh)
        : this(mesh.Vertices)
    {
        indexCount = (uint)mesh.Indices.Length;
        Fill<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        if (mesh.LightmapUvs is { } uvs)
        {
            Fill<Vector2>(BufferTargetARB.ArrayBuffer, uvs);
            Describe<Vector2>(5, 2, VertexAttribPointerType.Float, 0);
        }

        if (mesh.Skin is { } skin)
        {
            Fill<BoneWeights>(BufferTargetARB.ArrayBuffer, skin);
            Gl.EnableVertexAttribArray(6);
            Gl.VertexAttribIPointer(6, 2, VertexAttribIType.UnsignedShort, (uint)sizeof(BoneWeights), null);
            Describe<BoneWeights>(7, 1, VertexAttribPointerType.Float, 4);
        }
    }

    public GpuMesh(ReadOnlySpan<Vertex> vertices)
    {
        LiveObjects++;
        Gl.BindVertexArray(array);
        Fill(BufferTargetARB.ArrayBuffer, vertices);
        Describe<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        Describe<Vertex>(1, 3, VertexAttribPointerType.Float, 12);
        Describe<Vertex>(2, 2, VertexAttribPointerType.Float, 24);
        Describe<Vertex>(3, 4, VertexAttribPointerType.UnsignedByte, 32);
        Describe<Vertex>(4, 2, VertexAttribPointerType.UnsignedByte, 36);
    }

    public void Draw()
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws loose triangles that change from frame to frame.</summary>
    public void Stream(ReadOnlySpan<Vertex> corners)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Length);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        buffers.ForEach(Gl.DeleteBuffer);
        LiveObjects--;
    }

    private static void Describe<T>(uint location, int size, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, buffers[^1]);
        Gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
    }
}
