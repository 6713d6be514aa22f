namespace CornerCup.Tools.Baking;

/// <summary>The sun, the sky, the lamps, and the scenery's own surfaces as bright as the last pass left them.</summary>
internal sealed class LightSources(BakeScene scene, Atlas atlas)
{
    /// <summary>Wider than the real sun, for shadows that soften with distance.</summary>
    private const float SunRadius = 0.005f;

    private const float FillReach = 1.8f;

    /// <summary>A hairline of pure black would flicker as the eye moves.</summary>
    private const float FillInCracks = 0.3f;

    /// <summary>Keeps what stands right beside a lamp from burning out.</summary>
    private const float LampSoftening = 0.35f;

    private const float FaintestLamp = 0.004f;

    private readonly Daylight day = scene.Plan.Day;
    private readonly Daylight evening = scene.Plan.Evening;

    /// <summary>What each texel gives back.</summary>
    public Shades[] Bounce { get; } = new Shades[Atlas.Width * atlas.Height];

    public (Vector3 Position, float Radius, Shades Light)[] Lamps { get; } = [.. scene.Plan.Lamps.Select(lamp => (
        lamp.Position,
        lamp.Radius,
        new Shades(new(scene.Plan.Day.LampGain * lamp.DayShare), new(scene.Plan.Evening.LampGain))
            * (lamp.Colour.ToLinear() * lamp.Intensity)))];

    /// <summary>The light that comes back along a ray that has not ended inside something.</summary>
    public Shades Along(Vector3 direction, in Hit hit, float indoors)
    {
        // It comes in low, so that it lifts the house fronts more than it washes out the shadows on the ground.
        var street = (1 - indoors) * Math.Max(0, 1 - (1.25f * Math.Abs(direction.Y)));
        var fill = ((new Shades(day.Fill, evening.Fill) * indoors) + (new Shades(day.StreetFill, evening.StreetFill) * street))
            * Math.Min(1, FillInCracks + (hit.Distance / FillReach));
        if (!hit.IsMiss)
            return fill + Bounce[atlas.TexelAt(hit)];

        var gain = Vector2.Lerp(Vector2.One, new Vector2(day.IndoorSkyGain, evening.IndoorSkyGain), indoors);
        return fill + (new Shades(day.SkyLight, evening.SkyLight) * gain);
    }

    /// <summary>A lamp's light on a surface that faces it squarely, less its shadows, and the way to it.</summary>
    public (Shades Light, Vector3 Direction) FromLamp(int number, Vector3 point, Vector3 normal, int rays, Vector2 seed)
    {
        var lamp = Lamps[number];
        var (direction, distance) = ((lamp.Position - point).Unit(), Vector3.Distance(lamp.Position, point));
        var light = lamp.Light * ((1 + LampSoftening) / ((distance * distance) + LampSoftening));
        if (Vector3.Dot(direction, normal) < 0 || light.Evening.X < FaintestLamp)
            return default;

        var seen = 0;
        for (var i = 0; i < rays; i++)
        {
            var way = lamp.Position + (Scatter.OnSphere(i, rays, seed) * lamp.Radius) - point;
            seen += scene.Blockers.IsClear(point, way.Unit(), way.Length() - lamp.Radius) ? 1 : 0;
        }

        return (light * ((float)seen / rays), direction);
    }

    /// <summary>How much of the sun a spot sees by day (X) and in the evening (Y).</summary>
    public Vector2 SunSeen(in Surfel spot, int rays) =>
        new(SunSeen(spot, day.TowardsSun, rays), SunSeen(spot, evening.TowardsSun, rays));

    public Shades SunOn(in Surfel spot, Vector2 seen)
    {
        var facing = new Vector2(Vector3.Dot(spot.Normal, day.TowardsSun), Vector3.Dot(spot.Normal, evening.TowardsSun));
        var gain = Vector2.Lerp(Vector2.One, new Vector2(day.IndoorSunGain, evening.IndoorSunGain), scene.Indoors(spot.Position));
        return new Shades(day.Sun, evening.Sun) * (seen * Vector2.Max(Vector2.Zero, facing) * gain);
    }

    private float SunSeen(in Surfel spot, Vector3 towardsSun, int rays)
    {
        // Turned away, its own shading darkens it; a shadow there would only creep round to the lit side.
        if (Vector3.Dot(spot.FaceNormal, towardsSun) < 0.02f)
        {
            var skimming = (towardsSun + (spot.FaceNormal * 0.3f)).Unit();
            return scene.Blockers.IsClear(spot.Position + (spot.FaceNormal * 0.03f), skimming) ? 1 : 0;
        }

        var (surface, sky, seen) = (Scatter.Across(spot.FaceNormal), Scatter.Across(towardsSun), 0);
        for (var i = 0; i < rays; i++)
        {
            var onSpot = Scatter.InDisc(i, rays, new Vector2(0.5f)) * spot.Size * 0.8f;
            var onSun = Scatter.InDisc(i * 7 % rays, rays, new Vector2(0.5f)) * SunRadius;
            var from = spot.Position + (surface.First * onSpot.X) + (surface.Second * onSpot.Y);
            seen += scene.Blockers.IsClear(from, towardsSun + (sky.First * onSun.X) + (sky.Second * onSun.Y)) ? 1 : 0;
        }

        return (float)seen / rays;
    }
}
