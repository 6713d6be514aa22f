namespace CornerCup.Desktop.Rendering;

/// <summary>The process's one OpenGL context.</summary>
public static class Gpu
{
    private const int MaxAnisotropy = 0x84FF;

    /// <summary>Buffers, textures and frames that exist right now; it must not grow from day to day.</summary>
    public static int LiveObjects { get; internal set; }

    public static string Name { get; private set; } = "";

    /// <summary>There is no graphics card: the processor draws.</summary>
    internal static bool IsSoftware { get; private set; }

    internal static GL Gl { get; private set; } = null!;

    /// <summary>1 where slanted textures cannot be sharpened, or only at a crawl.</summary>
    internal static float Anisotropy { get; private set; } = 1;

    internal static void Attach(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        if (!IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            Anisotropy = Math.Min(8, Gl.GetFloat((GLEnum)MaxAnisotropy));

        // The world is left-handed, so faces seen from outside wind clockwise.
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.Disable(EnableCap.Dither);
    }

    /// <summary>Logs what the driver has refused since the last call. Asking can stall it: not for every frame.</summary>
    internal static void ReportErrors()
    {
        if (Gl.GetError() is not GLEnum.NoError and var error)
            Log.Error($"OpenGL reported {error}.");
    }

    internal static void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
