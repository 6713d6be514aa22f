namespace CornerCup.Content.Building;

/// <summary>Every place whose light is baked.</summary>
public static class Sceneries
{
    public static IReadOnlyList<Scenery> All => [Cafe.Scenery, BackRoom.Scenery];
}
