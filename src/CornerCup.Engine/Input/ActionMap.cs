namespace CornerCup.Engine.Input;

/// <summary>Actions that are switched on together.</summary>
public sealed class ActionMap(params InputAction[] actions)
{
    /// <summary>Makes the actions listen for as long as the owner lives.</summary>
    public void EnableFor(Component owner)
    {
        var input = owner.World.Input;
        Array.ForEach(actions, input.Add);
        owner.WhenDestroyed(() => Array.ForEach(actions, input.Remove));
    }
}
