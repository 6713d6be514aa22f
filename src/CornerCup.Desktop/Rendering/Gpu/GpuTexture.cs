/*
 * Wraps one OpenGL texture: colour, depth with stencil, shadow depth or a 3D volume. The static
 * makers create it with clamped edges and one filter, then give it storage; the chained methods
 * adjust it afterwards. OpenGL applies parameters and uploads to whatever is bound, so the public
 * methods that change a texture first bind it to the upload slot, and the private helpers count on
 * that.
 */
namespace CornerCup.Desktop.Rendering;

internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    private readonly TextureTarget kind;

    /// <summary>
    /// Handle is generated by its initialiser before this body runs. The texture stays bound on
    /// return, so the makers can allocate storage at once.
    /// </summary>
    private GpuTexture(TextureTarget kind, int width, int height, GLEnum filter)
    {
        (this.kind, Width, Height) = (kind, width, height);
        LiveObjects++;
        Bind(Slot.Upload);
        Filter(filter);
        Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public static GpuTexture Colour(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        var texture = new GpuTexture(TextureTarget.Texture2D, width, height, GLEnum.Linear);
        // An empty span pins to null, which allocates storage without filling it. Otherwise there
        // must be Width × Height pixels, as the bare pointer tells the driver no length.
        fixed (uint* first = pixels)
            texture.Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return texture;
    }

    public static GpuTexture Of(Texture picture)
    {
        var texture = Colour(picture.Width, picture.Height, picture.Pixels);
        // Released only after the upload, which reads the picture's pixels.
        picture.Release();
        return texture;
    }

    public static GpuTexture Volume(Lattice lattice, ReadOnlySpan<uint> cells)
    {
        var texture = new GpuTexture(TextureTarget.Texture3D, lattice.Columns, lattice.Rows, GLEnum.Linear);
        // Layers serve only for this upload; Width and Height keep just the columns and rows.
        var (width, height, depth) = ((uint)lattice.Columns, (uint)lattice.Rows, (uint)lattice.Layers);
        Gl.TexImage3D(
            texture.kind, 0, InternalFormat.Rgba8, width, height, depth, 0, PixelFormat.Rgba, PixelType.UnsignedByte, cells);
        return texture;
    }

    public static GpuTexture DepthAndStencil(int width, int height)
    {
        var texture = new GpuTexture(TextureTarget.Texture2D, width, height, GLEnum.Nearest);
        texture.Allocate(InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
        return texture;
    }

    public static GpuTexture Shadow(int size)
    {
        var texture = new GpuTexture(TextureTarget.Texture2D, size, size, GLEnum.Linear);
        texture.Allocate(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // Sampling now returns the result of a depth comparison instead of the depth, and the
        // linear filter can blend neighbouring results into a softer edge.
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    /// <summary>Reads the nearest texel: for a texture drawn one texel to a pixel, where filtering would only cost.</summary>
    public GpuTexture Unfiltered()
    {
        Bind(Slot.Upload);
        Filter(GLEnum.Nearest);
        return this;
    }

    public GpuTexture Repeating()
    {
        Bind(Slot.Upload);
        Wrap(GLEnum.Repeat);
        return this;
    }

    /// <summary>Makes the smaller copies from what the texture holds now.</summary>
    public GpuTexture Mipmapped(QualityLevel quality)
    {
        Bind(Slot.Upload);
        // Must run again after the pixels change, since WriteRows touches only the full-size
        // level. It also comes before the filter, which needs the smaller copies: without them the
        // texture would be incomplete.
        Gl.GenerateMipmap(kind);
        Filter(quality);
        return this;
    }

    public void Filter(QualityLevel quality)
    {
        Bind(Slot.Upload);
        // Only the shrinking filter changes; enlarging keeps the filter set earlier.
        Set(TextureParameterName.TextureMinFilter,
            quality == QualityLevel.High ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        // Without anisotropy, a negative bias picks larger copies than usual to win back
        // sharpness, more so at High.
        if (Anisotropy > 1)
            Gl.TexParameter(kind, MaxAnisotropy, quality == QualityLevel.Low ? 1 : Anisotropy);
        else
            Gl.TexParameter(kind, TextureParameterName.TextureLodBias, quality == QualityLevel.High ? -0.8f : -0.5f);
    }

    public void WriteRows(int first, ReadOnlySpan<uint> pixels)
    {
        Bind(Slot.Upload);
        // The row count comes from the span: with a Width of 256, 512 pixels fill 2 rows. Pass
        // whole rows, as the division drops a remainder.
        Gl.TexSubImage2D(
            kind, 0, 0, first, (uint)Width, (uint)(pixels.Length / Width), PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Bind(Slot slot)
    {
        // The slot's number is the texture unit, which stays active afterwards.
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(kind, Handle);
    }

    public void Dispose()
    {
        Gl.DeleteTexture(Handle);
        LiveObjects--;
    }

    private void Allocate(InternalFormat stored, PixelFormat format, PixelType type, void* pixels) =>
        Gl.TexImage2D(kind, 0, stored, (uint)Width, (uint)Height, 0, format, type, pixels);

    private void Filter(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
    }

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
        // The R direction matters only to 3D textures.
        Set(TextureParameterName.TextureWrapR, mode);
    }

    private void Set(TextureParameterName parameter, GLEnum value) => Gl.TexParameter(kind, parameter, (int)value);
}
