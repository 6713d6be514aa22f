/*
 * Takes its behaviour from SwirlHolder, with grab and drop signals of its own.
 */
namespace CornerCup.Game.Drinks;

public sealed class IceCream_Cone : SwirlHolder<IceCream_Cone>;
