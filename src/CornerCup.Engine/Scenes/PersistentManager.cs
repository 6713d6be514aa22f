namespace CornerCup.Engine.Scenes;

/// <summary>A manager that outlives its scene. A later copy destroys its own object and leaves the first in place.</summary>
public abstract class PersistentManager<T> : Manager<T>
    where T : PersistentManager<T>
{
    protected sealed override void OnAttach()
    {
        if (Existing is not null)
            return;

        base.OnAttach();
        Object.OutlivesScene = true;
    }

    protected sealed override void OnCreate()
    {
        if (Existing == this)
            OnRegistered();
        else
            Object.Destroy();
    }

    /// <summary>The creation hook of the one copy that stays.</summary>
    protected virtual void OnRegistered()
    {
    }
}
