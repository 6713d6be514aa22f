//NS CornerCup.Game.Drinks
public sealed class Straw : Base_Grab;
