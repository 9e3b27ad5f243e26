using Quorvane.Game.Audio;

namespace Maze.Content.Sounds;

/// <summary>One world's mix, and the templates of the two services that share it.</summary>
public sealed class MixingDesk
{
    private const string EffectsLevel = "EffectsVolume";
    private const string InterfaceLevel = "InterfaceVolume";
    private const string MusicLevel = "MusicVolume";

    private static readonly MixEffects Open = new(MixEffects.Unfiltered, Reverb: 1);
    private static readonly MixEffects BehindADoor = new(LowPassHz: 700, Reverb: 0.45f);
    private static readonly MixEffects Muffled = new(LowPassHz: 1400, Reverb: 0);

    // Carpet and curtains swallow the echo; tile throws it back bright and long; a boiler room's iron rings.
    private static readonly RoomAcoustics Guest = new(Seconds: 0.45f, BrightHz: 2500, Level: 0.13f);
    private static readonly RoomAcoustics Cellar = new(Seconds: 1.2f, BrightHz: 4500, Level: 0.26f);
    private static readonly RoomAcoustics Kitchen = new(Seconds: 1.7f, BrightHz: 9000, Level: 0.34f);
    private static readonly RoomAcoustics Boiler = new(Seconds: 1.4f, BrightHz: 6000, Level: 0.3f, Ring: 0.6f);

    // The songs' strings and drums lie where his steps do, so they stand aside for each step near enough to matter,
    // for its heel and the body after it, and are back before the next.
    private static readonly Ducking StepsHeardThrough = new(Buses.HisSteps, Decibels: 10)
    {
        FromDecibels = -20,
        FullAtDecibels = -12,
        ReleaseSeconds = 0.1f,
    };

    // In a chase he runs some metres behind, mostly round a corner or through a doorway that muffles him, and every
    // step of his is the player's to hear.
    private static readonly Ducking StepsHeardInAChase = StepsHeardThrough with
    {
        FromDecibels = -40,
        FullAtDecibels = -28,
    };

    private readonly Submix effects = new();
    private readonly Submix music = new();

    public MixingDesk() => effects.MoveTo(Open, 0);

    /// <summary>The room that each dressing's ambience stands for, which the hotel's sounds echo in.</summary>
    public Dictionary<string, RoomSnapshot> Rooms => new()
    {
        [SoundNames.GuestAmbience] = new(effects, Guest),
        [SoundNames.CellarAmbience] = new(effects, Cellar),
        [SoundNames.KitchenAmbience] = new(effects, Kitchen),
        [SoundNames.BoilerAmbience] = new(effects, Boiler),
    };

    /// <summary>Every bus, sound and playlist of the game, as the mixer is to know them.</summary>
    public SoundBank Bank => new()
    {
        buses =
        [
            new(Buses.Effects, effects, EffectsLevel),
            new(Buses.HisSteps, effects, EffectsLevel),
            new(Buses.Ambience, effects, EffectsLevel) { RoomSend = 0 },
            new(Buses.Interface, music, InterfaceLevel),
            new(Buses.Music, music, MusicLevel) { Ducking = StepsHeardThrough },
            new(Buses.ChaseMusic, music, MusicLevel) { Ducking = StepsHeardInAChase },
        ],
        groups = [.. SoundSheet.Groups],
        playlists = [.. SoundSheet.Playlists],
    };

    public Template AudioProvider => new(() => new SceneObject("Audio")
    {
        Bank,
        new ManagedAudioProvider
        {
            soundBuses = [Buses.Effects, Buses.HisSteps, Buses.Ambience],
            useMixer = true,
            sfxMixer = effects,
            musicMixer = music,
            mixerSFXVolumeName = EffectsLevel,
            mixer2DSFXVolumeName = InterfaceLevel,
            mixerMusicVolumeName = MusicLevel,
            normalPostEffects = new(effects, Open),
            noPausedPostEffects = new(effects, Open),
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
