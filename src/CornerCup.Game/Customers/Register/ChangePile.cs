namespace CornerCup.Game.Customers;

/// <summary>
/// Where the bills, or the coins, of the change land on the counter: each on the next spot, a hair above the last.
/// </summary>
/// <param name="lift">How high a piece rises out of the drawer.</param>
/// <param name="clearance">How far above its spot it comes to lie.</param>
public sealed class ChangePile(IReadOnlyList<SceneObject> spots, float lift, float clearance)
{
    private const int StackSteps = 4;
    private const float StepHeight = 0.0001f;

    private int given;

    public void Restart() => given = 0;

    public void Fly(SceneObject piece)
    {
        var height = (given % StackSteps * StepHeight) + clearance;
        var goal = GetTarget_GiveChange_EndAnimation().Position + (Vector3.UnitY * height);
        piece.StopTweens();
        piece.LocalEuler = new Vector3(90, 0, 0);
        piece.MoveTo(piece.Position + (Vector3.UnitY * lift), 0.15f)
            .Then(() => piece.MoveTo(goal, 0.3f).Eased(Ease.Linear).Delayed(0.05f));
        piece.TurnLocallyTo(Angles.Euler(90, 0, Rng.Range(0f, 360f)), 0.3f).Delayed(0.3f);
    }

    private SceneObject GetTarget_GiveChange_EndAnimation() => spots[++given % spots.Count];
}
