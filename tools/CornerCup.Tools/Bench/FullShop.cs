namespace CornerCup.Tools.Bench;

/// <summary>The busiest view: from the door, over the queue and the counter, at the whole bar.</summary>
internal static class FullShop
{
    public const string Switches = "{}";

    public static void Arrange(World world)
    {
        var eye = new SceneObject("Bench view") { Position = new Vector3(-2.2f, 1.65f, 0.6f) };
        eye.LookAt(new Vector3(-0.5f, 1.2f, 8));
        eye.Add(new CameraView { Priority = int.MaxValue });
    }
}
