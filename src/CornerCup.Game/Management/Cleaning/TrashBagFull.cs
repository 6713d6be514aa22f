/*
 * A full trash bag that the player can carry, which adds a sound of its own when it hits an object
 * tagged as the big bin's lid.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

public sealed class TrashBagFull : Base_Grab
{
    public const string PoolTag = "TrashBag";

    public required SoundClip Audio_HitLid { get; init; }

    protected override void OnCollision(Collision collision)
    {
        base.OnCollision(collision);
        if (collision.Other.Object.Tag == Tags.BigTrashBinLid)
            PlayOnce(Audio_HitLid);
    }
}
