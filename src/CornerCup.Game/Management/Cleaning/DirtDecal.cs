namespace CornerCup.Game.Management;

/// <summary>The several looks that one spot's dirt may have.</summary>
public sealed class DirtDecal : Component
{
    public required IReadOnlyList<MeshRenderer> List_DirtDecalsGo { get; init; }

    public void RandomizeTextureDirt()
    {
        var chosen = Rng.Pick(List_DirtDecalsGo);
        foreach (var look in List_DirtDecalsGo)
            look.Object.Active = look == chosen;
        Object.LocalRotation = Angles.Yaw(Rng.Range(0, 360));
        ShowRemaining(1);
    }

    /// <summary>Thins the dirt as it is swept, but leaves it visible until the very end.</summary>
    public void ShowRemaining(float share)
    {
        for (var i = 0; i < List_DirtDecalsGo.Count; i++)
            List_DirtDecalsGo[i].Tint = Rgba.White.WithAlpha(float.Lerp(0.25f, 1, share));
    }
}
