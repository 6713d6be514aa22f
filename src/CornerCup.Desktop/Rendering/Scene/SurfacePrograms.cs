/*
 * Compiles shader variants on first use and keeps them by their feature flags. Pose adds the
 * skinning flag itself, makes the variant current and sets its transform, so callers can set
 * further uniforms and draw straight afterwards.
 */
namespace CornerCup.Desktop.Rendering;

/// <summary>The variants of one fragment shader over model surfaces.</summary>
internal sealed class SurfacePrograms(string fragmentFile, GpuAssets assets)
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> variants = [];

    /// <summary>Selects a variant and tells it where a renderer's mesh stands.</summary>
    public ShaderProgram Pose(MeshRenderer renderer, Mesh mesh, SurfaceFeatures features)
    {
        // A skinned mesh without a skeleton is drawn rigid. Skinned variants are placed by their
        // bones alone and get no uModel.
        if (mesh.Skin is null || renderer.Skeleton is not { } skeleton)
        {
            var rigid = Use(features);
            rigid.Set("uModel", renderer.Object.WorldMatrix);
            return rigid;
        }

        Span<Matrix4x4> bones = stackalloc Matrix4x4[skeleton.Bones.Count];
        skeleton.WritePose(bones);
        var skinned = Use(features | SurfaceFeatures.Skinned);
        skinned.Set("uBones", bones);
        return skinned;
    }

    /// <summary>For shaders that care about nothing but the shape.</summary>
    public void DrawShape(MeshRenderer renderer, Mesh mesh)
    {
        Pose(renderer, mesh, SurfaceFeatures.None);
        assets.Meshes[mesh].Draw();
    }

    public void Clear()
    {
        foreach (var program in variants.Values)
            program.Dispose();
        variants.Clear();
    }

    private ShaderProgram Use(SurfaceFeatures features) =>
        (variants.TryGetValue(features, out var program) ? program : Compile(features)).Use();

    /// <summary>
    /// Flag names become the shader's switches: Skinned with Textured gives SKINNED and TEXTURED,
    /// so renaming a flag changes what the shader is told.
    /// </summary>
    private ShaderProgram Compile(SurfaceFeatures features) =>
        variants[features] = new ShaderProgram("surface.vert", fragmentFile, features.ToString().ToUpperInvariant().Split(", "));
}
