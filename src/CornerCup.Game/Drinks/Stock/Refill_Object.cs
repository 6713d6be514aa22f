using CornerCup.Game.Core;

namespace CornerCup.Game.Drinks;

/// <summary>A pooled lookalike that flies from a delivery box into a container.</summary>
public sealed class Refill_Object : Component, I_PooledObject
{
    public string PoolTagName { get; set; } = "";

    public string GetPoolTagName() => PoolTagName;

    public void SetPoolTagName(string tag) => PoolTagName = tag;
}
