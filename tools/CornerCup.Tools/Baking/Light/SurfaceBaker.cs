using System.Collections.Concurrent;

namespace CornerCup.Tools.Baking;

/// <summary>Lights every texel. Each rough pass adds a bounce for the next to gather, and the last is traced finely.</summary>
internal sealed class SurfaceBaker(BakeScene scene, Atlas atlas, LightSources sources, BakeQuality quality)
{
    private const int RoughRays = 6;
    private const float CornerReach = 0.7f;

    /// <summary>A spot is taken as buried when more of its rays than this end inside something.</summary>
    private const float MostInside = 0.42f;

    /// <summary>
    /// The light that is left in the deepest corner, on top of what the rays find: soft darkening is part of the style.
    /// </summary>
    private const float CornerLight = 0.4f;

    private readonly Surfel[] surfels = SurfelMap.Of(scene, atlas);

    public Lightmap[] Bake()
    {
        var sun = ForEachTexel(texel => sources.SunSeen(surfels[texel], quality.SunRays));
        var lamps = ForEachTexel(FromLamps);
        for (var pass = 1; pass <= quality.Bounces; pass++)
        {
            var rough = ForEachTexel(texel => Gather(texel, RoughRays, pass));
            ForEachTexel(texel => sources.Bounce[texel] =
                (rough[texel].Light + lamps[texel].Light + sources.SunOn(surfels[texel], sun[texel])) * surfels[texel].Albedo);
        }

        var light = ForEachTexel(
            texel => Gather(texel, quality.Rays, 0) is { IsKnown: true } gathered ? gathered + lamps[texel] : default);
        light = new Denoiser(atlas, surfels).Clean(light, sun);
        return [Encode(light, sun, 0), Encode(light, sun, 1)];
    }

    private static Vector2 SeedOf(int texel, int pass) =>
        Scatter.SeedAt((texel % Atlas.Width) + (pass * 37), texel / Atlas.Width);

    private T[] ForEachTexel<T>(Func<int, T> work)
    {
        var results = new T[surfels.Length];
        Parallel.ForEach(Partitioner.Create(0, surfels.Length, Atlas.Width), row =>
        {
            for (var texel = row.Item1; texel < row.Item2; texel++)
                results[texel] = surfels[texel].Exists ? work(texel) : default!;
        });
        return results;
    }

    private TexelLight FromLamps(int texel)
    {
        var (spot, sum) = (surfels[texel], default(TexelLight));
        for (var lamp = 0; lamp < sources.Lamps.Length; lamp++)
        {
            var (light, direction) = sources.FromLamp(lamp, spot.Position, spot.Normal, quality.LampRays, SeedOf(texel, lamp));
            light *= Vector3.Dot(direction, spot.Normal);
            sum += new TexelLight(light, light.Along(direction), 0, 0);
        }

        return sum;
    }

    private TexelLight Gather(int texel, int rays, int pass)
    {
        var (spot, seed, sum) = (surfels[texel], SeedOf(texel, pass), default(TexelLight));
        var (across, indoors) = (Scatter.Across(spot.Normal), scene.Indoors(spot.Position));
        for (var i = 0; i < rays; i++)
        {
            var flat = Scatter.InDisc(i, rays, seed);
            var direction = (across.First * flat.X) + (across.Second * flat.Y)
                + (spot.Normal * MathF.Sqrt(Math.Max(0, 1 - flat.LengthSquared())));

            // A smoothed normal can send a ray into its own face.
            direction = Vector3.Dot(direction, spot.FaceNormal) < 0 ? Vector3.Reflect(direction, spot.FaceNormal) : direction;
            var hit = scene.Blockers.Trace(spot.Position, direction);
            if (scene.IsInside(hit))
                continue;

            var light = sources.Along(direction, hit, indoors);
            sum += new TexelLight(light, light.Along(direction), Math.Min(1, hit.Distance / CornerReach), 1);
        }

        return sum.Weight > rays * (1 - MostInside) ? sum.Mean : default;
    }

    private Lightmap Encode(TexelLight[] light, Vector2[] sun, int set)
    {
        var colours = light.Select((texel, i) =>
            Pack(Lightmap.Encode(texel.Light[set] * float.Lerp(CornerLight, 1, texel.Openness)), sun[i][set]));

        // Directions only place a broad highlight, and in coarse steps they pack far smaller.
        var directions = light.Select(texel =>
            Pack((Vector3.Round(texel.Lean[set] / (Shades.Brightness(texel.Light[set]) + 1e-4f) * 24) / 48)
                + new Vector3(0.5f), 1));
        return new Lightmap(Texture.FromPixels(Atlas.Width, atlas.Height, [.. colours]),
            Texture.FromPixels(Atlas.Width, atlas.Height, [.. directions]));
    }

    private static uint Pack(Vector3 colour, float alpha) => new Rgba(colour.X, colour.Y, colour.Z, alpha).Packed;
}
