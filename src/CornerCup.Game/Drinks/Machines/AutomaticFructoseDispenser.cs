namespace CornerCup.Game.Drinks;

/// <summary>A dispenser with a button and a humming pump in place of a tap.</summary>
public sealed class AutomaticFructoseDispenser : TeaDispenser
{
    public void OnClickButton_UseDispenser() => OnUseFaucetDispenser();
}
