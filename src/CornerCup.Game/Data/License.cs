using CornerCup.Engine.Ui;

namespace CornerCup.Game.Data;

/// <summary>The right to sell a few more products.</summary>
/// <param name="UnlockLevel">The shop level from which money can buy it.</param>
public sealed record License(LicenseType LicenseType, Sprite LicenseSprite, float Price, int UnlockLevel);
