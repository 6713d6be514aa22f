namespace CornerCup.Engine.Scenes;

/// <summary>A component that poses things once a frame, after the tweens.</summary>
public interface IAnimate
{
    void Animate();
}
