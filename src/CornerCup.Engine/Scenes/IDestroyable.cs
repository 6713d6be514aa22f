namespace CornerCup.Engine.Scenes;

/// <summary>Something whose tweens and subscriptions end when it does.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
