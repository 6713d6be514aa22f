/*
 * Creates one root object that carries a sound source for each shared sound, and an AudioManager
 * that refers to them by property. Clip, group and volume are fixed on the sources here, so
 * whoever plays one need not choose them. Separate sources also let different sounds overlap.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>Gives the shared sounds their clips.</summary>
public static class SharedSounds
{
    public static void Build()
    {
        var root = new SceneObject("Shared sounds");
        // The group defaults to Interface; the two brushing sounds are the ones that ask for
        // Effects.
        SoundSource Source(SoundClip clip, SoundGroup group = SoundGroup.Interface) =>
            root.Add(new SoundSource { Clip = clip, Group = group });
        // Both tracks loop at a volume of 0.7, and neither is told here to start.
        SoundSource Music(SoundClip clip) =>
            root.Add(new SoundSource { Clip = clip, Group = SoundGroup.Music, Loops = true, Volume = 0.7f });
        // The initialiser runs first, so the sources are on the root before the manager joins
        // them.
        root.Add(new AudioManager
        {
            AudioMixer = root.World.Audio.Mixer,
            MusicInGame = Music(Sounds.RadioMusic[0]),
            MusicMenu = Music(Sounds.MenuMusic),
            NewObjective = Source(Sounds.NewObjective),
            ObjectiveCompleted = Source(Sounds.Success),
            Error = Source(Sounds.Error),
            EndOfDay = Source(Sounds.EndOfDay),
            LevelUp = Source(Sounds.LevelUp),
            Click_Select = Source(Sounds.Click),
            Click_Select2 = Source(Sounds.ClickSoft),
            Click_Confirm = Source(Sounds.Confirm),
            Click_BackCancel = Source(Sounds.Back),
            PopupShow = Source(Sounds.Popup),
            Coins1 = Source(Sounds.Coins),
            Buy = Source(Sounds.Buy),
            Button_OnHoverEnter = Source(Sounds.Hover),
            Cleaning_BrushingA = Source(Sounds.BrushA, SoundGroup.Effects),
            Cleaning_BrushingB = Source(Sounds.BrushB, SoundGroup.Effects),
            InteractWithCustomer = Source(Sounds.Pop),
        });
    }
}
