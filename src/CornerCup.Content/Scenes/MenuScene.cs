/*
 * Sets up a camera, the café, its lettering and the regulars as a backdrop, then lets a tween
 * carry the camera between two nearby points behind the menu screen.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Characters;
using CornerCup.Content.Screens;

namespace CornerCup.Content.Scenes;

/// <summary>The menu, over a slowly drifting view of the café.</summary>
public static class MenuScene
{
    private const float DriftSeconds = 24;

    private static readonly Vector3 From = new(-8.4f, 1.6f, -6.3f);
    private static readonly Vector3 To = new(-7.5f, 1.7f, -6.2f);
    private static readonly Vector3 Subject = new(-4.9f, 2.3f, 0);

    public static void Build()
    {
        var eye = new SceneObject("Camera");
        eye.Add(new Camera { FieldOfView = 48 });
        Cafe.Build(new SceneObject("Backdrop")).Root.Add(new PostVolume());
        ShopName.Build(new SceneObject("Lettering"));
        Extras.AddRegulars(new SceneObject("Terrace"));
        Drift(0);
        var drift = Tween.Progress(eye, nameof(Drift), DriftSeconds, Drift).Eased(Ease.InOutSine).Looped(-1, backAndForth: true);
        MenuScreen.Build(drift.Stop());

        void Drift(float progress)
        {
            // At progress 0.5 the eye stands at (-7.95, 1.65, -6.25), halfway between the two
            // points.
            eye.Position = Vector3.Lerp(From, To, progress);
            // Aimed after the move, because the direction to the subject depends on where the eye
            // now stands.
            eye.LookAt(Subject);
        }
    }
}
