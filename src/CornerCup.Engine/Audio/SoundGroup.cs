/*
 * The values index Mixer's levels, so their order must match its parameter list.
 */
namespace CornerCup.Engine.Audio;

public enum SoundGroup
{
    Effects,
    Interface,
    Ambience,
    Music,
}
