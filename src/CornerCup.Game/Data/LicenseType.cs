namespace CornerCup.Game.Data;

/// <summary>The licence that a product needs. <see cref="None"/> always counts as owned.</summary>
public enum LicenseType
{
    None = 0,
    License_Level2 = 10,
    License_Level3 = 20,
    License_Level4 = 30,
    License_Level5 = 40,
    License_Level6 = 50,
    License_Level7 = 60,
    License_Level8 = 70,
    License_Level9 = 80,
}
