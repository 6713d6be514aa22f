namespace CornerCup.Engine.Graphics;

/// <summary>
/// A room with solid walls. What lies beyond them, from within or without, is drawn only if an aperture shows it.
/// </summary>
/// <param name="air">From wall to wall, in world space.</param>
public sealed class Enclosure(Bounds air, params Aperture[] apertures) : Component
{
    /// <summary>Doors and frames set this far into a wall still belong to the room.</summary>
    private const float Recess = 0.2f;

    private readonly Bounds room = air.Grown(Recess);

    public bool Hides(in Bounds thing, Vector3 eye)
    {
        var isEyeInside = air.Contains(eye);
        if (isEyeInside ? room.Touches(thing) : room.Contains(eye) || !room.Contains(thing))
            return false;

        foreach (var aperture in apertures)
        {
            if (aperture.Shutter is not { Active: true } && aperture.Shows(thing, eye))
                return false;
        }

        return true;
    }

    protected override void OnEnable() => World.Stage.Enclosures.Add(this);

    protected override void OnDisable() => World.Stage.Enclosures.Remove(this);
}
