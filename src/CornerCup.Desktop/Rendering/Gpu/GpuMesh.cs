/*
 * Owns a vertex array and the buffers behind it, and draws them as triangles. A mesh is uploaded
 * once with its indices, and can be drawn whole or, if it has clusters, only in the runs last
 * seen. The constructor that takes bare vertices makes no index buffer; such an object is drawn
 * through Stream, which replaces its vertices on each call.
 */
namespace CornerCup.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.GenVertexArray();
    private readonly List<uint> buffers = [];
    private readonly uint indexCount;

    /// <summary>
    /// The other constructor runs first and leaves the vertex array bound, so the index buffer and
    /// further attributes filled in here are recorded in it.
    /// </summary>
    public GpuMesh(Mesh mesh)
        : this(mesh.Vertices)
    {
        Clusters = Clusters.Of(mesh);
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
        // Offsets follow the layout of Vertex and must change with it: three floats end at 12,
        // three more at 24, two at 32, and four bytes at 36.
        Describe<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        Describe<Vertex>(1, 3, VertexAttribPointerType.Float, 12);
        Describe<Vertex>(2, 2, VertexAttribPointerType.Float, 24);
        Describe<Vertex>(3, 4, VertexAttribPointerType.UnsignedByte, 32);
        Describe<Vertex>(4, 2, VertexAttribPointerType.UnsignedByte, 36);
    }

    public int TriangleCount => (int)indexCount / 3;

    /// <summary>Null for a mesh that is drawn whole.</summary>
    public Clusters? Clusters { get; }

    public void Draw()
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws only the runs of <see cref="Clusters"/> that its last look saw.</summary>
    public void DrawSeen()
    {
        // Needs a mesh that has clusters, and Look must have run for the current view and
        // placement.
        var runs = Clusters!.Seen;
        if (runs.Count == 0)
            return;

        Span<uint> counts = stackalloc uint[runs.Count];
        Span<nint> starts = stackalloc nint[runs.Count];
        // OpenGL wants each start in bytes, while runs count indices: a run whose First is 384
        // starts at byte 1536.
        for (var i = 0; i < runs.Count; i++)
            (counts[i], starts[i]) = ((uint)runs[i].Count, runs[i].First * sizeof(int));

        Gl.BindVertexArray(array);
        fixed (uint* count = counts)
        fixed (nint* start = starts)
            Gl.MultiDrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)start, (uint)runs.Count);
    }

    /// <summary>Draws loose triangles that change from frame to frame.</summary>
    public void Stream(ReadOnlySpan<Vertex> corners)
    {
        Gl.BindVertexArray(array);
        // The first buffer is the one with the vertices, since the constructor fills it before any
        // other. New data keeps the buffer's name, so the attributes described at construction
        // still hold.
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
        // Types other than float are normalised, so a byte of 255 reaches the shader as 1. The
        // pointer refers to the array buffer bound at this moment, so the matching Fill must come
        // just before.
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
