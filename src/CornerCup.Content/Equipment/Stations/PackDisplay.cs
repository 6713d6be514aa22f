using CornerCup.Content.Items;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;

namespace CornerCup.Content.Equipment;

/// <summary>
/// Draws all the packs that a container has switched on at one stroke, keeps its ghost on the first gap, and fits the aim's
/// target round the packs and that gap.
/// </summary>
internal sealed class PackDisplay(PackModels models) : Component, ILateUpdate
{
    private static readonly Model Nothing = new();

    private MeshRenderer stack = null!;
    private int shown = -1;

    /// <summary>Empty objects that only serve as switches.</summary>
    public SceneObject[] Packs { get; private set; } = [];

    public MeshRenderer Ghost { get; private set; } = null!;

    public void LateUpdate()
    {
        var count = 0;
        foreach (var pack in Packs)
            count += pack.Active ? 1 : 0;

        if (count == shown)
            return;

        shown = count;
        stack.Enabled = count > 0;
        stack.Model = models.First(Math.Max(1, count));
        Ghost.Model = count < models.Count ? models.Only(count) : Nothing;

        // Not over the empty room beyond, or a glance past a spent caddy at the full one beside it would land on it.
        Object.Get<BoxCollider>()?.Fit(models.First(Math.Min(count + 1, models.Count)).Bounds);
    }

    protected override void OnAttach()
    {
        stack = Object.Show("Stack", models.Only(0));
        Ghost = Ghosts.InSlot(Object, models.Only(0), tint: Ghosts.Yellow).Require<MeshRenderer>();
        Packs = [.. Enumerable.Range(0, models.Count).Select(_ => Object.AddChild("Pack"))];
    }
}
