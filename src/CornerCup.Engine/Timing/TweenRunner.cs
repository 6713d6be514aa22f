/*
 * Advances the listed tweens and then drops those that have stopped; an exception from one is
 * logged and stops that tween, while the pass goes on.
 */
namespace CornerCup.Engine.Timing;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>Stops the target's tween of one property, or all its tweens.</summary>
    public void Stop(IDestroyable target, string? property)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (property is null || tween.Property == property))
                tween.Stop();
        }
    }

    public void Advance(GameTime time)
    {
        // Tweens added by callbacks during the pass lie beyond this count and wait for the next
        // pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i], time);
        // The assignment clears IsListed on removal, so a later Play lists the tween again; one
        // restarted by its own completion stays.
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    private static void Advance(Tween tween, GameTime time)
    {
        try
        {
            if (tween.Target.IsDestroyed)
                tween.Stop();
            if (tween.IsPlaying)
                tween.Advance(time);
        }
        catch (Exception fault)
        {
            tween.Stop();
            Log.Fault(tween.Target, fault);
        }
    }
}
