/*
 * Turns a renderer, a part and optional volume settings into a shader variant, its uniforms and a
 * mesh to draw. Both Draw methods go through Prepare, which picks the light first, since the light
 * decides the other features, then poses the variant and fills its settings. Quality affects the
 * light, the features and the cached shaders, so it should be set before drawing. Culling and
 * winding stay as the last part left them; ScenePass resets them after its lists.
 */
namespace CornerCup.Desktop.Rendering;

/// <summary>Draws model parts in their materials, each in the best light that it has.</summary>
internal sealed class SurfacePainter(GpuAssets assets)
{
    private const float EmissionStrength = 2;

    private readonly SurfacePrograms programs = new("surface.frag", assets);

    /// <summary>Each level has shaders of its own; a change frees those of the last.</summary>
    public QualityLevel Quality
    {
        get;
        set
        {
            // The quality is part of a lit variant's key, so the old level's variants would
            // otherwise stay in memory unused.
            if (field != value)
                programs.Clear();
            field = value;
        }
    }

    /// <summary>
    /// A tint alpha below 1 makes even an opaque material blended. DrawList sorts by this same
    /// test, so the list and the shader variant agree.
    /// </summary>
    public static bool IsBlended(MeshRenderer renderer, Material material) =>
        material.Blending != Blending.Opaque || renderer.Tint.A < 1;

    /// <summary>Draws all of a part, seen or not.</summary>
    public void Draw(MeshRenderer renderer, ModelPart part, MaterialPropertyBlock? block) =>
        Prepare(renderer, part, block).Draw();

    /// <summary>Draws what <paramref name="view"/> can see of a part, and says how many triangles that took.</summary>
    /// <param name="isFar">A stand-in with less detail will do.</param>
    public int Draw(MeshRenderer renderer, ModelPart part, MaterialPropertyBlock? block, in Viewpoint view, bool isFar)
    {
        var mesh = Prepare(renderer, part, block, isFar);
        if (mesh.Clusters is not { } clusters)
        {
            mesh.Draw();
            return mesh.TriangleCount;
        }

        var material = renderer.MaterialOverride ?? part.Material;
        // Look chooses the clusters that DrawSeen draws and SeenTriangles counts, so it must run
        // first. Double-sided materials must keep clusters that face away.
        clusters.Look(view, renderer.Object.WorldMatrix, !material.IsDoubleSided);
        mesh.DrawSeen();
        return clusters.SeenTriangles;
    }

    /// <summary>Readies the shader and its settings, and chooses the mesh to draw.</summary>
    private GpuMesh Prepare(MeshRenderer renderer, ModelPart part, MaterialPropertyBlock? block, bool isFar = false)
    {
        var material = renderer.MaterialOverride ?? part.Material;
        var light = material.IsUnlit ? SurfaceFeatures.Unlit : BindLight(renderer, part.Mesh, block);
        // Unlit parts skip every lit feature, quality included; only the texture switch can still
        // be added.
        var look = material.IsUnlit ? light : LitLook(renderer, part.Mesh, material, light);
        var program = programs.Pose(renderer, part.Mesh, material.Texture is null ? look : look | SurfaceFeatures.Textured);
        SetMaterial(program, renderer, material);
        // BindLight returns Volume only when the block holds one, so the block cannot be null
        // here. With neither baked nor volume light, a single probe at the centre of the part's
        // mesh lights all of it. Unlit parts take neither branch.
        if (light == SurfaceFeatures.Volume)
            SetVolume(program, block!);
        else if (light == SurfaceFeatures.None)
            program.Set("uProbe",
                renderer.World.Stage.Lighting.LightAt(Vector3.Transform(part.Mesh.Bounds.Centre, renderer.Object.WorldMatrix)));

        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        // Mirroring reverses the winding: a scale of (-1, 1, 1) has determinant -1, and without
        // the switch culling would remove the wrong side.
        var isMirrored = renderer.Object.WorldMatrix.GetDeterminant() < 0;
        Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return (isFar && Coarsening.Suits(part.Mesh) ? assets.CoarseMeshes : assets.Meshes)[part.Mesh];
    }

    private static void SetVolume(ShaderProgram program, MaterialPropertyBlock block)
    {
        program.Set("_VolumeMin", new Vector4(block.VolumeMin, 0));
        program.Set("_VolumeInvSize", new Vector4(block.VolumeInvSize, 0));
        program.Set("_VolumeMatrix", block.VolumeMatrix);
    }

    /// <summary>The cheapest variant that loses nothing that would be missed.</summary>
    private SurfaceFeatures LitLook(MeshRenderer renderer, Mesh mesh, Material material, SurfaceFeatures light)
    {
        // Unlit never gets here, so whatever is neither None nor Volume has baked light.
        var isScenery = light is not (SurfaceFeatures.None or SurfaceFeatures.Volume);
        var isRough = material.Roughness >= Mesh.MattRoughness && (mesh.IsMatt || renderer.MaterialOverride is not null);
        // Low quality makes all opaque scenery and skinned meshes matt; higher levels do so only
        // for rough scenery.
        var isMatt = material.Blending == Blending.Opaque
            && (Quality == QualityLevel.Low ? isScenery || mesh.Skin is not null : isScenery && isRough);
        var isIndoors = light == SurfaceFeatures.Volume
            || (isScenery && renderer.World.Stage.Lighting.Interior.Grown(0.2f).Contains(mesh.Bounds));
        // Matt drops the directional switch: Lightmap with Directional, 48, becomes Lightmap with
        // Matt, 1040.
        return (isMatt ? (light & ~SurfaceFeatures.Directional) | SurfaceFeatures.Matt : light)
            | (isIndoors ? SurfaceFeatures.Indoors : 0)
            | (IsBlended(renderer, material) ? SurfaceFeatures.Blended : 0)
            | (material.Glow > 0 || renderer.Emission != Rgba.Black ? SurfaceFeatures.Glowing : 0)
            | Quality switch { QualityLevel.Low => SurfaceFeatures.Low, QualityLevel.High => SurfaceFeatures.High, _ => 0 };
    }

    private void SetMaterial(ShaderProgram program, MeshRenderer renderer, Material material)
    {
        var colour = material.Colour * renderer.Tint;
        var vertexPaint = renderer.MaterialOverride is null ? 1 : 0;
        var emission = renderer.Emission == Rgba.Black ? default : renderer.Emission.ToLinear() * EmissionStrength;
        // The tint's alpha travels in uCover instead, so it is not multiplied in twice: a material
        // alpha of 0.5 under a tint of 0.5 sends 0.5 in each.
        program.Set("uColour", colour.WithAlpha(material.Blending == Blending.Opaque ? 1 : material.Colour.A));
        program.Set("uFinish", new Vector4(material.Roughness, material.Metalness, vertexPaint, 1 / material.TextureSize));
        program.Set("uEmission", new Vector4(emission, material.Glow));
        program.Set("uCover", new Vector2(material.Blending == Blending.Additive ? 0 : 1, renderer.Tint.A));
        if (material.Texture is { } texture)
            assets.Textures[texture].Bind(Slot.Texture);
    }

    private SurfaceFeatures BindLight(MeshRenderer renderer, Mesh mesh, MaterialPropertyBlock? block)
    {
        var lighting = renderer.World.Stage.Lighting;
        // The cast turns a negative index into a huge number, -1 into 4294967295, so one
        // comparison rejects both ends of the range.
        if (mesh.BakedLight != BakedLight.None && (uint)renderer.LightmapIndex < lighting.Lightmaps.Count)
            return BindLightmap(lighting.Lightmaps[renderer.LightmapIndex], lighting.Mode, mesh);
        // Low quality ignores volumes and falls back to the probe.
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
        // Direction is used only at high quality, in directional mode and when the lightmap has
        // such a picture; otherwise colour alone serves.
        if (Quality != QualityLevel.High || mode != LightmapsMode.Directional || lightmap.Direction is null)
            return SurfaceFeatures.Lightmap;

        assets.Lightmaps[lightmap.Direction].Bind(Slot.LightmapDirection);
        return SurfaceFeatures.Lightmap | SurfaceFeatures.Directional;
    }
}
