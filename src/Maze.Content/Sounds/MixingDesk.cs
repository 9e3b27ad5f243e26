using Quorvane.Game.Audio;

namespace Maze.Content.Sounds;

/// <summary>One world's mix, and the templates of the two services that share it.</summary>
public sealed class MixingDesk
{
    private const string EffectsLevel = "EffectsVolume";
    private const string InterfaceLevel = "InterfaceVolume";
    private const string MusicLevel = "MusicVolume";

    private static readonly MixEffects Corridor = new(MixEffects.Unfiltered, Reverb: 0.22f);
    private static readonly MixEffects BehindADoor = new(LowPassHz: 700, Reverb: 0.1f);
    private static readonly MixEffects Muffled = new(LowPassHz: 1400, Reverb: 0);

    private readonly Submix effects = new();
    private readonly Submix music = new();

    public MixingDesk() => effects.MoveTo(Corridor, 0);

    /// <summary>Every bus, sound and playlist of the game, as the mixer is to know them.</summary>
    public SoundBank Bank => new()
    {
        buses =
        [
            new(Buses.Effects, effects, EffectsLevel),
            new(Buses.Ambience, effects, EffectsLevel),
            new(Buses.Interface, music, InterfaceLevel),
            new(Buses.Music, music, MusicLevel),
        ],
        groups = [.. SoundSheet.Groups],
        playlists = [.. SoundSheet.Playlists],
    };

    public Template AudioProvider => new(() => new SceneObject("Audio")
    {
        Bank,
        new ManagedAudioProvider
        {
            soundBuses = [Buses.Effects, Buses.Ambience],
            useMixer = true,
            sfxMixer = effects,
            musicMixer = music,
            mixerSFXVolumeName = EffectsLevel,
            mixer2DSFXVolumeName = InterfaceLevel,
            mixerMusicVolumeName = MusicLevel,
            normalPostEffects = new(effects, Corridor),
            noPausedPostEffects = new(effects, Corridor),
            hiddenPostEffects = new(effects, BehindADoor),
            pausedPostEffects = new(effects, Muffled),
        },
    });

    public Template MusicController => new(() => new SceneObject("Music")
    {
        new ManagedMusicController
        {
            pausedSnapshot = new(music, Muffled),
            unPausedSnapshot = new(music, MixEffects.Dry),
        },
    });
}
