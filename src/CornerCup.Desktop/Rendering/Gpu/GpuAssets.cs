/*
 * Holds one cache for each kind of GPU copy, filled either by Load when a scene arrives or by the
 * first lookup of a missing source. Load gathers what the scene's renderers, emitters and lighting
 * use and has each cache keep just that. The quality level is shared state: it sets how textures
 * are filtered and whether Load makes coarse meshes.
 */
using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>The GPU's copies of the current scene's meshes and textures.</summary>
internal sealed class GpuAssets
{
    private QualityLevel quality = QualityLevel.High;

    /// <summary>
    /// The function reads the field at each upload, so textures made after Follow get the new
    /// level.
    /// </summary>
    public GpuAssets() => Textures = new(picture => GpuTexture.Of(picture).Repeating().Mipmapped(quality));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCache<Mesh, GpuMesh> CoarseMeshes { get; } = new(mesh => new GpuMesh(Coarsening.Of(mesh)));

    public GpuCache<Texture, GpuTexture> Textures { get; }

    /// <summary>
    /// These keep the clamped edges and plain linear filter that GpuTexture starts with; Follow
    /// leaves them alone, as they have no smaller copies.
    /// </summary>
    public GpuCache<Texture, GpuTexture> Lightmaps { get; } = new(GpuTexture.Of);

    public GpuCache<VolumeTextures, GpuVolume> Volumes { get; } = new(volume => new GpuVolume(volume));

    public GpuCache<Canvas, WorldSheet> Sheets { get; } = new(canvas => new WorldSheet(canvas));

    public void Follow(QualityLevel level)
    {
        if (level == quality)
            return;

        quality = level;
        foreach (var texture in Textures.Copies)
            texture.Filter(level);
    }

    /// <summary>Uploads all that a new scene could show, hidden things included, and frees what only earlier scenes used.</summary>
    public void Load(World world)
    {
        var parts = world.All<MeshRenderer>().SelectMany(renderer => renderer.Model.Parts).Distinct().ToList();
        var textures = parts.Select(part => part.Material.Texture)
            .Concat(world.All<MeshRenderer>().Select(renderer => renderer.MaterialOverride?.Texture))
            .Concat(world.All<ParticleEmitter>().Select(emitter => emitter.Style.Sprite))
            .OfType<Texture>().Distinct().ToList();
        var lightmaps =
            world.Stage.Lighting.Lightmaps.SelectMany(map => new[] { map.Colour, map.Direction }).OfType<Texture>().ToList();
        // Only pictures without a GPU copy are prepared, and this must come before the Keep calls
        // below, which upload them.
        Texture.Prepare([.. textures.Where(Textures.Lacks), .. lightmaps.Where(Lightmaps.Lacks)]);

        Meshes.Keep(parts.Select(part => part.Mesh));
        // At other levels the empty list frees the coarse copies. After a later switch to Low, the
        // cache makes each one at its first lookup.
        CoarseMeshes.Keep(quality == QualityLevel.Low ? parts.Select(part => part.Mesh).Where(Coarsening.Suits) : []);
        Textures.Keep(textures);
        Lightmaps.Keep(lightmaps);
        // Keeping nothing frees the copies of the earlier scene; new ones are made when first
        // looked up.
        Volumes.Keep([]);
        Sheets.Keep([]);

        // The boot scene has loaded nothing yet, and the first picture should not wait.
        if (parts.Count > 0)
            Memory.Tidy();
    }
}
