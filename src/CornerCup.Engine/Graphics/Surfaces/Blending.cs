/*
 * Opaque is zero, so a Material that names no blending is opaque.
 */
namespace CornerCup.Engine.Graphics;

public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
