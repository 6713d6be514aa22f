using CornerCup.Engine.Ui;

namespace CornerCup.Game.Drinks;

/// <summary>How containers, bottles and boxes show what is left in them.</summary>
public static class AmountTexts
{
    public static void ShowAmount(this Label label, int amount, int capacity) => label.Text = $"{amount:00} / {capacity:00}";
}
