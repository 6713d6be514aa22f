//NS CornerCup.Game.Drinks
/// <summary>How containers, bottles and boxes show what is left in them.</summary>
public static class AmountTexts
{
    public static void ShowAmount(this Label label, int amount, int capacity) => label.Text = $"{amount:00} / {capacity:00}";

    /// <summary>To red and back. The resting colour is asked all along, since the count may change meanwhile.</summary>
    public static void FlashRed(this Label label, Func<Rgba> resting) =>
        Tween.Progress(label, nameof(label.Colour), 0.25f, t => label.Colour = Rgba.Lerp(resting(), Rgba.Red, t)).Looped(2, backAndForth: true);

    public static void FlashRed(this Label label) => label.FlashRed(static () => Rgba.White);
}
