using CornerCup.Engine.Ui;

namespace CornerCup.Game.Core;

/// <summary>The black overlay between scenes. A new fade always takes over from the one before.</summary>
public sealed class FadeManager : PersistentManager<FadeManager>
{
    private static readonly Rgba NearBlack = new(0.01f, 0.01f, 0.01f);

    public required Widget FadeNoir { get; init; }

    public bool isFullBlack { get; private set; }

    /// <summary>The picture is going black or is black, and has not been asked back yet.</summary>
    public bool IsDarkening { get; private set; }

    public void FadeToBlack(float FadeDuration)
    {
        Begin(Rgba.Black, opacity: 0);
        FadeNoir.FadeTo(1, FadeDuration).Unscaled().Then(() => isFullBlack = true);
    }

    public void FadeToWhite(float FadeDuration)
    {
        Begin(Rgba.Black, opacity: 1);
        Run(FadeInNextFrame(FadeDuration));
    }

    /// <summary>The fade-in that opens a scene.</summary>
    public void Start_FirstFadeToWhite()
    {
        Begin(NearBlack, opacity: 1);
        Run(FirstFadeToWhite());
    }

    private void Begin(Rgba colour, float opacity)
    {
        StopSequences();
        FadeNoir.StopTweens();
        IsDarkening = opacity == 0;
        (FadeNoir.Colour, FadeNoir.Opacity, FadeNoir.Active) = (colour, opacity, true);
    }

    private IEnumerable<Wait> FadeInNextFrame(float seconds)
    {
        yield return Wait.NextFrame;
        FadeNoir.FadeTo(0, seconds).Unscaled().Then(Clear);
    }

    private IEnumerable<Wait> FirstFadeToWhite()
    {
        yield return Wait.RealSeconds(0.2f);
        FadeNoir.FadeTo(0, 1.2f);
        yield return Wait.RealSeconds(1);
        Clear();
    }

    private void Clear() => (FadeNoir.Active, isFullBlack) = (false, false);
}
