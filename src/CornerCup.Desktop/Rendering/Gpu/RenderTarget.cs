/*
 * Couples a framebuffer with the texture that it draws into, either colour with optional depth and
 * stencil, or shadow depth alone. Construction attaches the textures and then checks that the
 * driver accepts the combination. Begin selects the target for drawing; its content can then be
 * sampled through Picture, copied to another target or the window, or read back. Creating or using
 * a target changes the bound framebuffer, and nothing here restores the earlier one.
 */
using CornerCup.Desktop.Hosting;

namespace CornerCup.Desktop.Rendering;

/// <summary>A picture to draw into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint frame = Gl.GenFramebuffer();

    /// <param name="depth">Borrowed: several targets of one size may share it.</param>
    public RenderTarget(int width, int height, GpuTexture? depth = null)
        : this(GpuTexture.Colour(width, height), FramebufferAttachment.ColorAttachment0)
    {
        // The private constructor has left this frame bound, and Attach works on the bound one.
        // The check waits until depth is in place, so that it covers both.
        if (depth is not null)
            Attach(FramebufferAttachment.DepthStencilAttachment, depth);
        RequireComplete();
    }

    private RenderTarget(GpuTexture picture, FramebufferAttachment role)
    {
        Picture = picture;
        LiveObjects++;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        Attach(role, picture);
    }

    public GpuTexture Picture { get; }

    public Vector2 Size => new(Picture.Width, Picture.Height);

    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(GpuTexture.Shadow(size), FramebufferAttachment.DepthAttachment);
        // With no colour attached, drawing and reading colour are turned off before the check,
        // since OpenGL may otherwise call the frame incomplete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        target.RequireComplete();
        return target;
    }

    /// <summary>Directs drawing at a target, or at the window for null.</summary>
    public static void Select(RenderTarget? target) => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.frame ?? 0);

    public void Begin(ClearBufferMask clear = ClearBufferMask.None)
    {
        Select(this);
        // The viewport stays at this size after another target is selected, so whoever draws there
        // next must set its own.
        Gl.Viewport(0, 0, (uint)Picture.Width, (uint)Picture.Height);
        if (clear != ClearBufferMask.None)
            Gl.Clear(clear);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other, new Vector4(0, 0, other.Size.X, other.Size.Y));

    /// <summary>Fills a rectangle (x, y, width, height) of another target, or of the window, and leaves that selected.</summary>
    public void CopyTo(RenderTarget? other, Vector4 area)
    {
        Select(other);
        // Select binds the frame for both reading and drawing, so the source must be bound after
        // it; the other way round, the target would be copied onto itself.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        // Equal sizes map pixel to pixel and need no blending; 1280 by 720 into 1920 by 1080 is
        // smoothed.
        var filter = new Vector2(area.Z, area.W) == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        // The blit takes corners, not sizes: (100, 50, 640, 360) ends at 740 and 410.
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)(area.X + area.Z), (int)(area.Y + area.W));
        Gl.BlitFramebuffer(0, 0, Picture.Width, Picture.Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>The pixels, bottom row first.</summary>
    public uint[] Read()
    {
        var pixels = new uint[Picture.Width * Picture.Height];
        Select(this);
        // Waits until the GPU has finished drawing the picture.
        Gl.ReadPixels(0, 0, (uint)Picture.Width, (uint)Picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(frame);
        // The picture is owned and goes too; a borrowed depth texture is left to its owner.
        Picture.Dispose();
        LiveObjects--;
    }

    private static void Attach(FramebufferAttachment role, GpuTexture texture) =>
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);

    private void RequireComplete()
    {
        // Checks whichever framebuffer is bound, so call it while this one still is.
        if (Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            throw new HostException($"{Gpu.Name} cannot draw a picture of {Picture.Width} by {Picture.Height} pixels ({status}).");
    }
}
