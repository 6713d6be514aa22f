/*
 * Lists the colliders inside a trigger box, adding them as they enter and removing them as they
 * leave. The box is either found on the object or made and fitted round the parent by
 * AddTriggerBoxCollider. Each route goes through Watch, which takes on one box and subscribes to
 * it once.
 */
using CornerCup.Engine.Physics;

namespace CornerCup.Game.Player;

/// <summary>Keeps track of what is inside a box round its parent.</summary>
public sealed class TriggerDetectObjectAround : Component
{
    public BoxCollider? TriggerCollider_Detector { get; private set; }

    public List<Collider> List_CollidersDetectedAround { get; } = [];

    public bool isDetectingObjectAround => List_CollidersDetectedAround.Count > 0;

    public SceneObject? Parent { get; private set; }

    public void SetCanDetectObjectsAround(bool canDetect)
    {
        // Picks up a box that was added after creation; if one is already watched, this changes
        // nothing.
        Watch(Object.Get<BoxCollider>());
        Log.Info($"TriggerCollider_Detector = {TriggerCollider_Detector}");
        TriggerCollider_Detector?.Enabled = canDetect;
    }

    public void AddTriggerBoxCollider()
    {
        var box = Object.Get<BoxCollider>() ?? Object.Add(new BoxCollider());
        box.IsTrigger = true;
        Watch(box);
        // The fit goes round what the parent shows. With no parent, or nothing visible under it,
        // the box keeps its present size and only a message is logged.
        Parent = Object.Parent;
        if (Parent is null || !box.FitAround(Parent))
            Log.Info(ColliderFitting.NothingToFit);
    }

    protected override void OnCreate() => Watch(Object.Get<BoxCollider>());

    private void Watch(BoxCollider? box)
    {
        // The first box wins. Subscribing to it again would list each visitor twice.
        if (box is null || TriggerCollider_Detector is not null)
            return;

        TriggerCollider_Detector = box;
        box.Entered += visitor =>
        {
            List_CollidersDetectedAround.Add(visitor);
            Report("Trigger enter = ", visitor);
        };
        box.Exited += visitor =>
        {
            // Removes a single entry, and does nothing if the visitor is not listed.
            List_CollidersDetectedAround.Remove(visitor);
            Report("Trigger Exit = ", visitor);
        };
    }

    private void Report(string news, Collider visitor)
    {
        Log.Info(news + visitor.Object.Name);
        Log.Info($"isDectectingObject Around = {isDetectingObjectAround}");
    }
}
