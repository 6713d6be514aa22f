using CornerCup.Engine.Audio;

namespace CornerCup.Game.Player;

/// <summary>How each foot may sound on one kind of floor.</summary>
public sealed record FootstepSounds(IReadOnlyList<SoundClip> footstepsSoundsLeft, IReadOnlyList<SoundClip> footstepsSoundsRight);
