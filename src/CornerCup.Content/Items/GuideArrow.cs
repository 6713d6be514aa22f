using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>A bright, bobbing arrow that points at the next thing to do, and that nothing can hide.</summary>
public static class GuideArrow
{
    private static readonly Model Arrow = Rimmed(
        Curves.Points((0, 0), (0.095f, 0.115f), (0.038f, 0.115f), (0.038f, 0.21f), (-0.038f, 0.21f),
            (-0.038f, 0.115f), (-0.095f, 0.115f)));

    private static readonly Model Chevrons = Rimmed(Chevron(0), Chevron(0.095f));

    /// <summary>
    /// Made switched off, at a place within the parent. One that will be moved to an item is lifted to clear it.
    /// </summary>
    public static SceneObject Build(SceneObject parent, Vector3 tip, float lift = 0)
    {
        var root = parent.AddChild("Guide arrow", tip);
        root.Active = false;
        var place = root.AddChild("Tip", new Vector3(0, lift, 0));
        place.Add(new Foreground());
        place.Add(new GuideArrowMotion { Arrow = place.Show("Arrow", Arrow), Here = Arrow, ThisWay = Chevrons });
        return root;
    }

    /// <summary>An arrow whose tip is within what the aim finds of an item, so that looking where it points is enough.</summary>
    public static SceneObject Over(SceneObject scene, Base_InteractiveItem item)
    {
        var target = item.Object.Require<Collider>().LocalBounds;
        return Build(scene, item.Object.ToWorld(target.Centre + new Vector3(0, Math.Min(target.HalfSize.Y * 0.8f, 0.04f), 0)));
    }

    private static Vector2[] Chevron(float y) =>
        Curves.Points((0, y), (0.1f, y + 0.08f), (0.1f, y + 0.145f), (0, y + 0.065f), (-0.1f, y + 0.145f), (-0.1f, y + 0.08f));

    /// <summary>Gold with a dark rim, which shows on pale tiles, on brass and against the sky alike.</summary>
    private static Model Rimmed(params Vector2[][] outlines)
    {
        var model = new ModelBuilder();
        foreach (var outline in outlines.Select(each => each.Filleted(0.014f, isClosed: true)))
        {
            model.Add(Paints.Lamp(Rgba.Hex(0xFFA812), glow: 0.7f), Extrusion(outline, 0.016f, bevel: 0.007f));
            Vector3[] rim = [.. outline.Append(outline[0]).Select(point => new Vector3(point, 0))];
            model.Add(Paints.Matte(Palette.Walnut), Tube(rim, 0.006f, 6));
        }

        return model.Build();
    }
}
