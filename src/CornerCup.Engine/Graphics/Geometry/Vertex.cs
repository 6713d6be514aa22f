using System.Runtime.InteropServices;

namespace CornerCup.Engine.Graphics;

/// <summary>A mesh corner, laid out as the GPU reads it. Colour and finish multiply the material's own.</summary>
/// <param name="Colour">Packed as by <see cref="Rgba.Packed"/>.</param>
/// <param name="Finish">Roughness in the lowest byte, metalness in the next.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour = uint.MaxValue, uint Finish = uint.MaxValue);
