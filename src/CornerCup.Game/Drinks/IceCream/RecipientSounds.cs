/*
 * Groups the clips that Recipient_Base plays as tools move over it and as scoops, syrups or
 * toppings go in.
 */
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Drinks;

public sealed record RecipientSounds(
    SoundClip Audio_Movement_BaseLadle,
    SoundClip Audio_Movement_Bottle,
    SoundClip Audio_Put_Scoop,
    SoundClip Audio_Pouring_Syrup,
    SoundClip Audio_Pouring_Toppings,
    SoundClip Audio_Pouring_Toppings_Organic);
