/*
 * Builds the café's background sound under the scene: a usable radio, looping beds of sound tied
 * to zones, and occasional calls from far off. Build adds the radio first, then an "Ambience"
 * object that holds the rest. Loop makes a source with its zone, and AddFarSound a source that
 * plays at random intervals from given places. The radio's floating notes use a sprite drawn from
 * the distance function at the end of the class.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>What is heard in and round the café when nobody is doing anything: the radio, the room and the street.</summary>
public static class Soundscape
{
    /// <summary>
    /// Build slices this by position: the first two places are for the bicycle bell, the last two
    /// for the dove. Keep that split when adding or moving one.
    /// </summary>
    private static readonly Vector3[] FarPlaces = [new(-18, 2, -10), new(20, 2, -9), new(2, 8, -17), new(-13, 6, 8)];
    private static readonly Model Marker =
        Shapes.Sphere(5).In(Paints.Lamp(Rgba.Red.WithAlpha(0.3f)) with { Blending = Blending.Transparent });

    /// <summary>
    /// The sprite's alpha is 0.5 on the quaver's outline and changes by 48 per unit of distance. It
    /// reaches 1 at 1/96 inside and 0 at 1/96 outside, which makes a soft edge about 1.3 pixels
    /// wide on a 64-pixel texture.
    /// </summary>
    private static readonly ParticleStyle Notes = new()
    {
        Rate = 1.3f,
        Lifetime = 2.2f,
        Speed = 0.14f,
        Spread = 35,
        Radius = 0.03f,
        Size = new(0.05f, 0.075f),
        Colour = Palette.Brass,
        Sway = 0.05f,
        FadeIn = 0.15f,
        FadeOut = 0.4f,
        Sprite = Texture.Generate(64, 64, uv => Rgba.White.WithAlpha(0.5f - (48 * DistanceToQuaver(uv)))),
    };

    public static void Build(SceneObject scene)
    {
        AddRadio(scene);
        var ambience = scene.AddChild("Ambience");
        var room = Loop(ambience, Sounds.RoomLoop, FloorPlan.Room.Including(FloorPlan.BackRoom), carry: 2);
        // The room's loop is not set to play on start, as the street's are; it is handed to this
        // component instead.
        room.Object.Add(new DelayAudioLoopStart { AudioSource = room.Source });

        // The added point makes the box reach up to a height of 3. Its X and Z count too, so the
        // box also takes in the origin.
        var outdoors = FloorPlan.Pavement.Including(FloorPlan.SidePavement).Including(new Vector3(0, 3, 0));
        ZoneSound[] street =
            [Loop(ambience, Sounds.StreetLoop, outdoors, carry: 8), Loop(ambience, Sounds.BirdsLoop, outdoors, carry: 8)];
        // The volume is set on the zone and not on its source.
        Array.ForEach(street, zone => (zone.Source.PlaysOnStart, zone.BaseVolume) = (true, 0.65f));
        ambience.Add(new Audio_FadeAndActivation { List_AudioSourceGo = street });

        SceneObject[] places = [.. FarPlaces.Select(place => ambience.AddChild("Far place", place))];
        AddFarSound(ambience, Sounds.BicycleBell, places[..2], 25, 60);
        AddFarSound(ambience, Sounds.Dove, places[2..], 15, 40);
    }

    private static void AddRadio(SceneObject scene)
    {
        // It faces the staff's side of the counter, turned a little towards the register.
        var model = RadioModel.Build();
        scene.Adopt(model.Root).SetPose(FloorPlan.Radio, Angles.Yaw(155));
        // Measured from the radio's base, this box is 0.2 high. The one for using the radio,
        // below, is 0.03 wider on each side and 0.06 taller, so it encloses this one and is easier
        // to aim at.
        model.Root.Solid(Bounds.Around(new Vector3(0, 0.1f, 0), new Vector3(0.28f, 0.2f, 0.11f)));
        model.Root.Add(new ContactShadow(0.3f, 0.13f));
        // No clip is set here; the tracks go to the Radio on the same object.
        model.Root.Add(new SoundSource { IsSpatial = true, Group = SoundGroup.Music, Volume = 0.5f, FullVolumeDistance = 5 });
        // The spread gives the radio a list of its own, so reordering it would leave
        // Sounds.RadioMusic as it is.
        model.Root.Usable(new Radio
        {
            List_RadioTracks = [.. Sounds.RadioMusic],
            FirstSongToPlayIndex = Rng.Range(0, Sounds.RadioMusic.Length),
            Audio_ChangeStation = Sounds.ChangeStation,
            FX_SongNotes = model.Notes.Add(new ParticleEmitter(Notes)),
            Mat_Light_Radio = model.PilotLight,
        }, Bounds.Around(new Vector3(0, 0.13f, 0), new Vector3(0.34f, 0.26f, 0.17f)));
    }

    /// <summary>
    /// Returns the zone, through which the caller also reaches the source.
    /// </summary>
    private static ZoneSound Loop(SceneObject parent, SoundClip clip, Bounds zone, float carry)
    {
        var source = parent.AddChild(clip.Name).Add(new SoundSource { Clip = clip, Loops = true, Group = SoundGroup.Ambience });
        return source.Object.Add(new ZoneSound { Source = source, Zone = zone, Carry = carry });
    }

    private static void AddFarSound(
        SceneObject parent, SoundClip clip, SceneObject[] places, float shortestWait, float longestWait)
    {
        // Made before the object, because both the object and the interval player need the same
        // source.
        var source = new SoundSource { Clip = clip, IsSpatial = true, Group = SoundGroup.Ambience, FullVolumeDistance = 7 };
        parent.AddChild(clip.Name).Add(source).Object.Add(new PlayAudioRandomInterval
        {
            AudioSource = source,
            List_SoundPositions = places,
            DebugMarker = parent.AddChild("Marker").Add(new MeshRenderer(Marker) { Enabled = false }),
            MinDelay = shortestWait,
            MaxDelay = longestWait,
        });
    }

    /// <summary>
    /// Signed distance to the note's outline: negative inside, zero on the edge. The smallest of
    /// the three strokes' distances joins them into one shape. Y runs downwards, so the head lies
    /// near 0.74 and the stem rises to 0.13.
    /// </summary>
    private static float DistanceToQuaver(Vector2 point)
    {
        float Stroke(Vector2 from, Vector2 to, float radius)
        {
            // Clamping keeps the nearest point on the segment, which rounds the stroke's ends. The
            // two ends must differ, or this divides by zero.
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(point, Vector2.Lerp(from, to, along)) - radius;
        }

        var head = Stroke(new(0.33f, 0.76f), new(0.41f, 0.72f), 0.14f);
        var stem = Stroke(new(0.51f, 0.7f), new(0.51f, 0.13f), 0.04f);
        var flag = Stroke(new(0.53f, 0.15f), new(0.74f, 0.32f), 0.06f);
        return Math.Min(head, Math.Min(stem, flag));
    }
}
