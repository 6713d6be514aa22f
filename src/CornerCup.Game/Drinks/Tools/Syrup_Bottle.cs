using CornerCup.Engine.Audio;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A squeeze bottle. The clip that plays the squeeze hides it and sounds it.</summary>
public class Syrup_Bottle : Base_Grab
{
    public required SoundClip? Audio_Squeeze { get; init; }

    public void PlayAudio_Squeeze() => PlayOnce(Audio_Squeeze);

    public void SetBottleIsHidden(bool isHidden) => Default_Obj?.Active = !isHidden;
}
