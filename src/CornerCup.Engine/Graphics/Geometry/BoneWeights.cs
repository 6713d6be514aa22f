using System.Runtime.InteropServices;

namespace CornerCup.Engine.Graphics;

/// <summary>The two bones that carry a vertex, and the second one's share from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(ushort First, ushort Second, float SecondShare);
