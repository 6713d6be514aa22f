namespace CornerCup.Engine.Scenes;

/// <summary>A component that works once a frame, after tweens and animation have moved things.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
