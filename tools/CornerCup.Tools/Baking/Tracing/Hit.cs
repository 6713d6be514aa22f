namespace CornerCup.Tools.Baking;

/// <param name="Triangle">−1 when the ray met nothing.</param>
/// <param name="TowardsB">With <paramref name="TowardsC"/>, how far along the triangle's two edges it was met.</param>
internal readonly record struct Hit(int Triangle, float Distance, float TowardsB, float TowardsC, bool IsFromBehind)
{
    public bool IsMiss => Triangle < 0;
}
