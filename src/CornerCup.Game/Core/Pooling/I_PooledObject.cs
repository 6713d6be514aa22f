namespace CornerCup.Game.Core;

/// <summary>A component that remembers which pool its object came from, so that it can be given back.</summary>
public interface I_PooledObject
{
    string PoolTagName { get; set; }
}
