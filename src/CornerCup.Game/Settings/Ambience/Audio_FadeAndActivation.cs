/*
 * Fades a group of zone sounds by the signals of the shop's doorway. Each signal sets the
 * direction in isFadeOutToDisable and restarts a single sequence, which moves the volumes frame by
 * frame. The sounds' objects are switched on before a fade in and off after a fade out.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Player;

namespace CornerCup.Game.Settings;

/// <summary>Fades the street's sounds out when the player comes indoors, and in again outside.</summary>
public sealed class Audio_FadeAndActivation : Component
{
    private const float FadeSeconds = 1;

    public required IReadOnlyList<ZoneSound> List_AudioSourceGo { get; init; }

    public List<float> List_BaseVolumes { get; } = [];

    public float FadingSpeed { get; init; } = 3;

    public bool UseDebug { get; init; }

    public bool isFadeOutToDisable { get; private set; }

    public void ActionOnEnterShop() => Fade(toSilence: true);

    public void ActionOnExitShop() => Fade(toSilence: false);

    protected override void OnCreate()
    {
        Shop_TriggerEnterExit.Action_OnEnterShop.Subscribe(this, ActionOnEnterShop);
        Shop_TriggerEnterExit.Action_OnExitShop.Subscribe(this, ActionOnExitShop);
        // Keeps the full volumes before a fade overwrites them. Entries match List_AudioSourceGo
        // by index, so that list must keep its order and length.
        List_BaseVolumes.AddRange(List_AudioSourceGo.Select(zone => zone.BaseVolume));
    }

    private void Fade(bool toSilence)
    {
        isFadeOutToDisable = toSilence;
        // A fade still under way has to stop first: both would read the same flag and move the
        // volumes twice in each frame.
        StopSequences();
        Run(FadeOut_DisableAudioSources());
    }

    private IEnumerable<Wait> FadeOut_DisableAudioSources()
    {
        if (UseDebug)
            Log.Info($"FadeOut_DisableAudioSources() ------ isFadeOutToDisable = {isFadeOutToDisable}");
        if (!isFadeOutToDisable)
            SetSourcesActive(true);

        for (var timer = 0f; timer < FadeSeconds;)
        {
            // Each frame covers a share of the distance still left, so the fade slows towards its
            // end. At 0.02 seconds and speed 3 the share is 0.06, which takes a volume of 0.5 to
            // 0.47 on the way to silence. The cap of 1 keeps a long frame from overshooting.
            MoveVolumes(Math.Min(World.Time.Delta * FadingSpeed, 1));
            timer += World.Time.Delta;
            if (UseDebug)
                Log.Info($"Timer = {timer}");
            yield return Wait.NextFrame;
        }

        // After a fade out this cuts off the little volume that is left; after a fade in the
        // objects are already on.
        SetSourcesActive(!isFadeOutToDisable);
        if (UseDebug)
            Log.Info("----- END --");
    }

    private void MoveVolumes(float share)
    {
        for (var i = 0; i < List_AudioSourceGo.Count; i++)
            List_AudioSourceGo[i].BaseVolume =
                float.Lerp(List_AudioSourceGo[i].BaseVolume, isFadeOutToDisable ? 0 : List_BaseVolumes[i], share);
    }

    private void SetSourcesActive(bool isActive)
    {
        foreach (var zone in List_AudioSourceGo)
            zone.Object.Active = isActive;
    }
}
