namespace CornerCup.Desktop.Rendering;

/// <summary>Draws model parts in their materials, each in the best light that it has.</summary>
internal sealed class SurfacePainter(GpuAssets assets)
{
    private const float EmissionStrength = 2;

    private readonly SurfacePrograms programs = new("surface.frag", assets);

    public QualityLevel Quality { get; set; }

    public static bool IsBlended(MeshRenderer renderer, Material material) =>
        material.Blending != Blending.Opaque || renderer.Tint.A < 1;

    public void Draw(MeshRenderer renderer, ModelPart part, MaterialPropertyBlock? block)
    {
        var material = renderer.MaterialOverride ?? part.Material;
        var light = material.IsUnlit ? SurfaceFeatures.Unlit : BindLight(renderer, part.Mesh, block);
        var isMatt = light is not (SurfaceFeatures.None or SurfaceFeatures.Volume) && IsMatt(renderer, part, material);
        var features = (isMatt ? (light & ~SurfaceFeatures.Directional) | SurfaceFeatures.Matt : light)
            | (material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (IsBlended(renderer, material) && !material.IsUnlit ? SurfaceFeatures.Blended : 0)
            | Quality switch { QualityLevel.Low => SurfaceFeatures.Low, QualityLevel.High => SurfaceFeatures.High, _ => 0 };

        var program = programs.Pose(renderer, part.Mesh, features);
        SetMaterial(program, renderer, material);
        if (light == SurfaceFeatures.Volume)
            SetVolume(program, block!);
        else if (light == SurfaceFeatures.None)
            program.Set("uProbe",
                renderer.World.Stage.Lighting.LightAt(Vector3.Transform(part.Mesh.Bounds.Centre, renderer.Object.WorldMatrix)));

        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        var isMirrored = renderer.Object.WorldMatrix.GetDeterminant() < 0;
        Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        assets.Meshes[part.Mesh].Draw();
    }

    private static void SetVolume(ShaderProgram program, MaterialPropertyBlock block)
    {
        program.Set("_VolumeMin", new Vector4(block.VolumeMin, 0));
        program.Set("_VolumeInvSize", new Vector4(block.VolumeInvSize, 0));
        program.Set("_VolumeMatrix", block.VolumeMatrix);
    }

    /// <summary>Scenery covers most of the picture, so the sheen is left out wherever it would not be missed.</summary>
    private bool IsMatt(MeshRenderer renderer, ModelPart part, Material material) => material.Blending == Blending.Opaque
        && (Quality == QualityLevel.Low
            || (material.Roughness >= Mesh.MattRoughness && (part.Mesh.IsMatt || renderer.MaterialOverride is not null)));

    private void SetMaterial(ShaderProgram program, MeshRenderer renderer, Material material)
    {
        var colour = material.Colour * renderer.Tint;
        var emission = renderer.Emission == Rgba.Black ? default : renderer.Emission.ToLinear() * EmissionStrength;
        program.Set("uColour", colour.WithAlpha(material.Blending == Blending.Opaque ? 1 : material.Colour.A));
        program.Set("uFinish", new Vector4(material.Roughness, material.Metalness, material.Glow, 1 / material.TextureSize));
        program.Set("uEmission", new Vector4(emission, renderer.MaterialOverride is null ? 1 : 0));
        program.Set("uCover", new Vector2(material.Blending == Blending.Additive ? 0 : 1, renderer.Tint.A));
        if (material.Texture is { } texture)
            assets.Textures[texture].Bind(Slot.Texture);
    }

    private SurfaceFeatures BindLight(MeshRenderer renderer, Mesh mesh, MaterialPropertyBlock? block)
    {
        var lighting = renderer.World.Stage.Lighting;
        if (mesh.BakedLight != BakedLight.None && (uint)renderer.LightmapIndex < lighting.Lightmaps.Count)
            return BindLightmap(lighting.Lightmaps[renderer.LightmapIndex], lighting.Mode, mesh);
        if (Quality == QualityLevel.Low || block?.Volume is not { } volume)
            return SurfaceFeatures.None;

        assets.Volumes[volume].Bind();
        return SurfaceFeatures.Volume;
    }

    private SurfaceFeatures BindLightmap(Lightmap lightmap, LightmapsMode mode, Mesh mesh)
    {
        assets.Lightmaps[lightmap.Colour].Bind(Slot.Lightmap);
        if (mesh.BakedLight == BakedLight.Vertices)
            return SurfaceFeatures.Vertex_Light;
        if (Quality != QualityLevel.High || mode != LightmapsMode.Directional || lightmap.Direction is null)
            return SurfaceFeatures.Lightmap;

        assets.Lightmaps[lightmap.Direction].Bind(Slot.LightmapDirection);
        return SurfaceFeatures.Lightmap | SurfaceFeatures.Directional;
    }
}
