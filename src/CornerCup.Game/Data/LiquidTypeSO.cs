namespace CornerCup.Game.Data;

/// <summary>Describes a liquid: how much of a cup it takes, how heavy it is, and its colour alone and stirred in.</summary>
public sealed record LiquidTypeSO(ItemType LiquidType, float AmountInCup, float Density, Rgba Color, Rgba Color_AfterMix);
