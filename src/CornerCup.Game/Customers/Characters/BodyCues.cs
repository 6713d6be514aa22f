namespace CornerCup.Game.Customers;

/// <summary>The parameters of a character's animator.</summary>
public static class BodyCues
{
    // Numbers
    public const string SpeedZ = "SpeedZ";
    public const string FoodIndex = "FoodIndex";

    // Flags
    public const string IsGivingMoney = "isGivingMoney";
    public const string IsTakingMoney = "isTakingMoney";
    public const string IsWalking = "isWalking";
    public const string IsHoldingFoodTray = "isHoldingFoodTray";
    public const string HasDrink = "hasDrink";
    public const string HasPastry = "hasPastry";
    public const string IsSeated = "isSeated";
    public const string IsClearingUp = "isClearingUp";
    public const string IsUpset = "isUpset";

    // Triggers
    public const string GetHit = "GetHit_Body";
    public const string Speak = "Speak";
    public const string Wave = "Wave";
    public const string Nod = "Nod";
    public const string Sip = "Sip";
    public const string Bite = "Bite";
    public const string PutDown = "PutDown";

    /// <summary>How long it takes to sit down or stand up.</summary>
    public const float SitSeconds = 1;

    /// <summary>How long a sip or a bite takes; the mouth is reached after <see cref="ToMouthSeconds"/>.</summary>
    public const float MouthfulSeconds = 2.2f;

    public const float ToMouthSeconds = 0.75f;
}
