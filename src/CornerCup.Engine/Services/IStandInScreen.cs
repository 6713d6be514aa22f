namespace CornerCup.Engine.Services;

/// <summary>Shows the stand-in services to the player.</summary>
public interface IStandInScreen
{
    bool ShowsBanner { set; }

    /// <summary>Calls back when the card is closed, with whether it was agreed to or watched to its end.</summary>
    void Show(StandInCard card, Action<bool> onClosed);
}
