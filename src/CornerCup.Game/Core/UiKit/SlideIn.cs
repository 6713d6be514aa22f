using CornerCup.Engine.Ui;

namespace CornerCup.Game.Core;

/// <summary>The game's one way of announcing something in the top-left panel.</summary>
public static class SlideIn
{
    /// <summary>Switches a banner on, sweeps it in enlarged from the left, and lets it settle.</summary>
    public static void SlideInFromLeft(this Widget banner)
    {
        banner.Active = true;
        (banner.Offset, banner.Scale) = (new Vector2(-2 * banner.LaidOutSize.X, 0), new Vector3(1.4f));
        banner.OffsetTo(Vector2.Zero, 0.4f);
        banner.ScaleTo(1, 0.4f).Delayed(0.4f);
    }
}
