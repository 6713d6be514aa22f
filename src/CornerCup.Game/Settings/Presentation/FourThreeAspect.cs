namespace CornerCup.Game.Settings;

/// <summary>Fits the picture of the camera on its object to 4:3, once, with bars at the sides or above and below.</summary>
public sealed class FourThreeAspect : Component
{
    protected override void OnStart()
    {
        var ratio = World.Display.Size.X / World.Display.Size.Y / (4f / 3);
        var size = ratio < 1 ? new Vector2(1, ratio) : new Vector2(1 / ratio, 1);
        Object.Require<Camera>().Viewport = new Vector4((Vector2.One - size) / 2, size.X, size.Y);
    }
}
