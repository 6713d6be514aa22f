/*
 * Fills the surroundings with people who are not customers: regulars seated at the first terrace
 * table, and passers-by who follow fixed paths. Both are built straight on a Figure rather than a
 * Walker, so they get no navigation agent, footstep source or solid capsule from it. The regulars
 * run a small endless behaviour tree, while each passer-by is moved by an NPC_Outside over a
 * spline. The index of a look in its cast list sets the place, timing, route and speed.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Ai;
using CornerCup.Game.Customers;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Characters;

/// <summary>The people who never come in.</summary>
public static class Extras
{
    /// <summary>Each begins and ends round a corner.</summary>
    private static readonly Vector3[][] Strolls =
    [
        [new(23, 0, 3), new(23, 0, -1.6f), new(21, 0, -3.4f), new(10, 0, -3.5f), new(-5, 0, -3.5f), new(-7.3f, 0, -2),
            new(-7.4f, 0, 4), new(-7.3f, 0, 22), new(-6, 0, 25), new(-2, 0, 25)],
        [new(-30, 0, -15.4f), new(0, 0, -15.4f), new(27, 0, -15.4f)],
    ];

    /// <summary>Two friends over coffee at the terrace table.</summary>
    public static void AddRegulars(SceneObject root)
    {
        foreach (var (index, look) in Cast.Regulars.Index())
        {
            // Index 0 gives 0 degrees and index 1 gives 180, which puts the two on opposite sides
            // of the table. A third look would turn by 360 and land on the first one's seat.
            var turn = Angles.Yaw(180 * index);
            var seat = root.AddChild(
                look.Name, FloorPlan.TerraceTables[0] - turn.Rotate(Vector3.UnitZ * FloorPlan.ChairDistance));
            seat.Rotation = turn;
            var figure = new Figure(seat, look);
            figure.Hold(Bone.RightHand, Grips.Cup, CustomerProps.Mug);
            figure.Animator.SetBool(BodyCues.IsSeated, true);
            figure.Animator.SetBool(BodyCues.HasDrink, true);
            // Starts the second friend 0.4 into the seated state, so that the two don't move in
            // step.
            figure.Animator.Play(Figure.SeatedState, progress: 0.4f * index);

            var head = seat.Add(figure.NewHeadLook());
            seat.Add(new NPC_Sitting { HeadLookController = head });
            seat.Add(new LightVolumeReceiver());
            // Sips repeat after 6 seconds for the first and 8.3 for the second, plus the mouthful.
            // The head stops following its target before that pause and resumes after it, so the
            // gaze doesn't pull at the head during the sip.
            seat.Add(new BehaviourTreeRunner(_ => new Repeat(new InOrder(
                new Pause(6 + (2.3f * index)),
                Step.Do(() => figure.Animator.Trigger(BodyCues.Sip)),
                Step.Do(() => head.IsLooking = false),
                new Pause(BodyCues.MouthfulSeconds),
                Step.Do(() => head.IsLooking = true)))));
        }
    }

    internal static void AddPassersBy(SceneObject root)
    {
        var group = root.AddChild("Passers-by");
        root.Add(new NpcOutsideManager { Parent_NPC_Outside_Grp = group });
        foreach (var (index, look) in Cast.PassersBy.Index())
        {
            var person = group.AddChild(look.Name);
            var figure = new Figure(person, look);
            figure.Pace = () => figure.Animator.GetFloat(BodyCues.SpeedZ);
            // Looks take the two routes in turn. Indices 0 and 1 walk them as written and later
            // ones walk them backwards, so index 2 takes the first route from its far end. The
            // speed rises by 0.08 with each index, from 1.1.
            var stroll = Strolls[index % Strolls.Length];
            person.Add(new ContactShadow(0.5f));
            person.Add(new NavObstacle());
            person.Add(new LightVolumeReceiver());
            person.Add(new NPC_Outside
            {
                SplineFollower = person.Add(new SplineFollower(index < Strolls.Length ? stroll : [.. stroll.Reverse()])),
                Animator = figure.Animator,
                Speed = 1.1f + (0.08f * index),
            });
        }
    }
}
