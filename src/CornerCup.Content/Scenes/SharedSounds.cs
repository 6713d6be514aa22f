/*
 * Hangs an AudioManager and its sound sources on a single object. Each call of the local Source
 * function adds another SoundSource there, so no two slots share one, and a change to one slot's
 * source leaves the others alone.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>Gives the shared sounds their clips.</summary>
public static class SharedSounds
{
    public static void Build()
    {
        var root = new SceneObject("Shared sounds");

        // PENDING(Sounds): a clip and a mixer group for each
        SoundSource Source() => root.Add(new SoundSource());
        // The Source calls run while the initialiser is evaluated, so the sources are on the
        // object before the manager joins them.
        root.Add(new AudioManager
        {
            AudioMixer = new Mixer(),
            MusicInGame = Source(),
            MusicMenu = Source(),
            NewObjective = Source(),
            ObjectiveCompleted = Source(),
            Error = Source(),
            EndOfDay = Source(),
            LevelUp = Source(),
            Click_Select = Source(),
            Click_Select2 = Source(),
            Click_Confirm = Source(),
            Click_BackCancel = Source(),
            PopupShow = Source(),
            Coins1 = Source(),
            Buy = Source(),
            Button_OnHoverEnter = Source(),
            Cleaning_BrushingA = Source(),
            Cleaning_BrushingB = Source(),
            InteractWithCustomer = Source(),
        });
    }
}
