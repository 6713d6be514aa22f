namespace CornerCup.Content.Characters;

/// <summary>What someone does with their hands while they wait.</summary>
public enum Stance
{
    Loose,
    HandsClasped,
    HandsBehind,
    HandOnHip,
    HandsInPockets,
    HoldingElbow,
}
