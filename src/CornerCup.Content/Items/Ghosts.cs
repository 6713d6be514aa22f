using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Player;

namespace CornerCup.Content.Items;

/// <summary>The see-through hints that show where an item can go.</summary>
public static class Ghosts
{
    public static readonly Rgba Yellow = Rgba.Hex(0xFFD873);
    public static readonly HologramSO Colours = new(Rgba.Hex(0x7FE3A4), Rgba.Hex(0xF2604A));
    public static readonly Material Veil =
        Paints.Lamp(Rgba.White.WithAlpha(0.55f), glow: 0.5f) with { Blending = Blending.Transparent };

    private static readonly Model Ring = Shapes.Torus(0.5f, 0.026f, 28, 6)
        .In(new Material(Yellow.Lighter(0.25f)) { IsUnlit = true, Blending = Blending.Transparent });

    /// <summary>A hidden placement preview in the shape of what an item shows now.</summary>
    public static Hologram PreviewOf(SceneObject item)
    {
        var preview = new SceneObject(item.Name) { Active = false };
        foreach (var (renderer, pose) in item.Shown())
        {
            // The pose is split because a piece takes its rotation and scale apart from the
            // position it is shown at.
            Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
            var piece = preview.Show(renderer.Object.Name, renderer.Model, position).Object;
            (piece.LocalRotation, piece.Scale) = (rotation, scale);
        }

        var hologram = item.Adopt(preview).Add(new Hologram { HologramSO = Colours, Material_Hologram = Veil });
        hologram.ApplyHologram();
        return hologram;
    }

    /// <summary>A hidden ghost of the item that a slot takes.</summary>
    public static SceneObject InSlot(SceneObject slot, Model model, Vector3 euler = default, Rgba? tint = null)
    {
        // Without a tint the ghost takes the valid colour. The tint sits on the renderer, so the
        // shared veil stays unchanged.
        var ghost = slot.Show("Ghost", model, euler: euler);
        (ghost.MaterialOverride, ghost.Tint, ghost.Object.Active) = (Veil, tint ?? Colours.hologramValidColor, false);
        return ghost.Object;
    }

    /// <summary>A hidden, gently pulsing ring round the foot of some bounds.</summary>
    public static SceneObject Highlight(SceneObject place, Bounds bounds)
    {
        var highlight = place.AddChild("Highlight", bounds.Centre with { Y = bounds.Min.Y + 0.005f });
        highlight.Active = false;
        // The ring's model is about 1 across, so the scale sets its width: bounds 0.1 wide give
        // 0.12.
        highlight.Scale = new Vector3(bounds.Size.X + 0.02f, 0.1f, bounds.Size.Z + 0.02f);
        var ring = highlight.Show("Ring", Ring).Object;
        // Only the ring inside pulses; its parent's scale keeps the fit to the bounds.
        var pulse = new Clip().Scale(ring, (0.6f, new Vector3(1.15f)), (1.2f, Vector3.One));
        ring.Add(new Animator().Plays("Pulse", pulse.Looped()));
        return highlight;
    }
}
