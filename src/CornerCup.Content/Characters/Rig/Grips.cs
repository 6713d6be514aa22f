namespace CornerCup.Content.Characters;

/// <summary>Where the base of each thing lies in a right hand's own space, and how far the fingers close on it.</summary>
public static class Grips
{
    /// <summary>From the base of a cup to the near side of its rim.</summary>
    public static readonly Vector3 CupRim = new(0, 0.115f, -0.04f);

    public static readonly Reach Cup = new(-0.056f, -0.07f, -0.055f, pitch: 90, curl: 38);

    /// <summary>On the upturned fingers.</summary>
    public static readonly Reach Pastry =
        new(new Vector3(-0.02f, -0.095f, 0), Angles.Euler(0, -90, 0) * Angles.Euler(90, 0, 0), 14);

    public static readonly Reach Money = Pastry with { Curl = 22 };
}
