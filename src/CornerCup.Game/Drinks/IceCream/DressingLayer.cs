namespace CornerCup.Game.Drinks;

/// <summary>The topping and the syrup on one scoop or swirl, and their ghosts.</summary>
public sealed record DressingLayer(Fillings Toppings, Fillings Syrups, Fillings ToppingHolograms, SceneObject SyrupHologram);
