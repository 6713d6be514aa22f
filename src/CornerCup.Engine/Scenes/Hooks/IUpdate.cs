namespace CornerCup.Engine.Scenes;

/// <summary>A component that works once a frame, after physics.</summary>
public interface IUpdate
{
    void Update();
}
