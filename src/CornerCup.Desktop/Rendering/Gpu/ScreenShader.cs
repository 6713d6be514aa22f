namespace CornerCup.Desktop.Rendering;

/// <summary>A fragment shader that is run over the whole viewport. It is compiled when first used.</summary>
internal sealed class ScreenShader(string file, params string[] switches)
{
    private readonly uint noVertices = Gl.GenVertexArray();

    public ShaderProgram Program => (field ??= new ShaderProgram("screen.vert", file, switches)).Use();

    /// <param name="step">How far apart it samples, in texels of the source; one along each axis unless given.</param>
    public void Run(GpuTexture source, Vector2? step = null)
    {
        source.Bind(Slot.Source);
        Program.Set("uStep", (step ?? Vector2.One) / new Vector2(source.Width, source.Height));
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
