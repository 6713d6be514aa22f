/*
 * Groups the clips a cup plays while something goes in, each nullable so that it can be left out.
 */
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Drinks;

public sealed record CupSounds(
    SoundClip? Audio_Movement_BaseLadle,
    SoundClip? Audio_Movement_Bottle,
    SoundClip? Audio_Pouring_Liquid,
    SoundClip? Audio_Pouring_Ice,
    SoundClip? Audio_Pouring_Chocolate_Powder_Shake,
    SoundClip? Audio_PutTeaBagInCup,
    SoundClip? Audio_Pouring_Toppings);
