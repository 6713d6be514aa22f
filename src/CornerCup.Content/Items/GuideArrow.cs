using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Items;

/// <summary>A bright, bobbing arrow that points down at the next thing to do.</summary>
public static class GuideArrow
{
    private static readonly Material Gold = new(Rgba.Hex(0xFFB81F), Roughness: 0.35f) { Glow = 0.55f };

    private static readonly Model Arrow = Shapes
        .Lathe(16, Curves.Points((0, 0), (0.075f, 0.1f), (0.03f, 0.1f), (0.03f, 0.2f), (0, 0.2f)).Filleted(0.012f, steps: 2))
        .In(Gold);

    /// <summary>Made switched off, with its tip at a place within the parent. At size 1 it is 20 cm tall.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 tip, float size = 1)
    {
        var root = parent.AddChild("Guide arrow", tip);
        (root.Scale, root.Active) = (new Vector3(size), false);
        root.Show("Arrow", Arrow).Object.Add(new Bobbing());
        return root;
    }

    private sealed class Bobbing : Component, IUpdate
    {
        public void Update() => Object.LocalPosition = new Vector3(0, 0.06f * (float)Math.Abs(Math.Sin(World.Time.Now * 3.5)), 0);
    }
}
