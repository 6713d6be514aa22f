namespace CornerCup.Engine.Animation;

/// <summary>The course of one property through a clip.</summary>
internal sealed record Track(Channel Channel, Func<float, Vector4> Sample);
