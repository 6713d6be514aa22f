using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

/// <summary>A task that does one thing to the character whose tree it is in, and succeeds.</summary>
public abstract class CharacterTask<TCharacter>(Action<TCharacter> act) : TreeTask
    where TCharacter : Component
{
    private TCharacter character = null!;

    protected override void OnCreate() => character = Owner.Require<TCharacter>();

    protected override TreeStatus OnRun()
    {
        act(character);
        return TreeStatus.Success;
    }
}
