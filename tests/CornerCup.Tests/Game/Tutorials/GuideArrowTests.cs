/*
 * Places a guide arrow in front of the player with a wall between them and checks that the arrow
 * turns half transparent, then solid again once the wall is gone.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Items;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tests.Game.Tutorials;

public sealed class GuideArrowTests
{
    [Fact]
    public void AnArrowFadesWhileAWallStandsBetweenItAndTheEye()
    {
        using var place = new Playground();
        var player = place.Player;
        player.WalkTo(FloorPlan.PlayerStart);
        player.LookAt(player.Eye + Vector3.UnitZ);
        var eye = player.Eye;
        var arrow = place.Build(() => GuideArrow.Build(place.Root, eye + new Vector3(0, -0.3f, 1.4f)));
        // The wall stands 0.8 ahead and the arrow 1.4. The line of sight drops 0.3 * 0.8 / 1.4,
        // about 0.17, by the time it meets the wall, well within its height.
        var wall = place.Build(() => place.Root.Solid(Bounds.Around(eye + new Vector3(0, 0, 0.8f), new Vector3(1, 1, 0.05f))));
        var motion = arrow.GetAllWithin<GuideArrowMotion>().Single();

        arrow.Active = true;
        place.Run.Play(1);
        Assert.Equal(0.5f, motion.Arrow.Tint.A, 0.02f);

        wall.Object.Active = false;
        place.Run.Play(1);
        Assert.Equal(1, motion.Arrow.Tint.A);
    }
}
