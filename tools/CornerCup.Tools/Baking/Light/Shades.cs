namespace CornerCup.Tools.Baking;

/// <summary>One amount of light by day and another in the evening, so that each ray serves both sets.</summary>
internal readonly record struct Shades(Vector3 Day, Vector3 Evening)
{
    public Vector3 this[int set] => set == 0 ? Day : Evening;

    public static Shades operator +(Shades a, Shades b) => new(a.Day + b.Day, a.Evening + b.Evening);

    public static Shades operator *(Shades light, float share) => new(light.Day * share, light.Evening * share);

    public static Shades operator *(Shades light, Vector2 shares) => new(light.Day * shares.X, light.Evening * shares.Y);

    public static Shades operator *(Shades light, Vector3 colour) => new(light.Day * colour, light.Evening * colour);

    public static float Brightness(Vector3 light) => Vector3.Dot(light, new Vector3(0.3f, 0.59f, 0.11f));

    /// <summary>A direction weighted by how bright this light is in each set.</summary>
    public Shades Along(Vector3 direction) => new(direction * Brightness(Day), direction * Brightness(Evening));
}
