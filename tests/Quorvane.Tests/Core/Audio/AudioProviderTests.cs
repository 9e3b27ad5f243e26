/*
 * Checks that the managed audio provider turns volumes, pauses and mutes into the right state of
 * the mixer. The tests call the provider, or the advertisement service that holds the music, and
 * then read levels, flags and filters back from the mixer. Changes of filter are given time to
 * arrive, while holds are expected at once.
 */
using Quorvane.Game.Audio;
using Quorvane.Monetization.Ads;

namespace Quorvane.Tests.Core.Audio;

public sealed class AudioProviderTests
{
    /// <summary>
    /// A volume becomes 20 times its base-10 logarithm: 0.5 gives -6.02 dB and 1 gives 0. Zero has
    /// no logarithm and is expected at -144. Without the mixer the levels stay at 0 and the masters
    /// take the plain volumes.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 1, -6.02f, 0, 1, 1)]
    [InlineData(true, 1, 0, 0, -144, 1, 1)]
    [InlineData(false, 0.5f, 0.25f, 0, 0, 0.5f, 0.25f)]
    public void Volumes_go_to_the_named_levels_in_decibels_or_else_to_the_masters(
        bool useMixer, float music, float sound, float musicLevel, float soundLevel, float musicMaster, float master)
    {
        using var world = new FrameworkWorld();
        var audio = world.Spawn(new ManagedAudioProvider
        {
            useMixer = useMixer,
            mixerMusicVolumeName = "Music",
            mixerSFXVolumeName = "Placed",
            mixer2DSFXVolumeName = "Unplaced",
        });

        audio.SetMusicVolume(music);
        audio.SetSoundVolume(sound);

        Near.Equal(musicLevel, audio.musicMixer.GetLevel("Music"), 0.01f);
        // One sound volume sets two levels, and they lie in different mixers: the placed one with
        // the effects, the unplaced one with the music.
        Assert.Equal(soundLevel, audio.sfxMixer.GetLevel("Placed"));
        Assert.Equal(soundLevel, audio.musicMixer.GetLevel("Unplaced"));
        Assert.Equal((musicMaster, master), (world.World.Mixer.Music.MasterVolume, world.World.Mixer.MasterVolume));
    }

    [Fact]
    public void An_advertisement_holds_the_music()
    {
        using var world = new FrameworkWorld();
        var ads = world.Get<IAdsService>();
        world.Step();

        var video = ads.WatchRewardedVideo("Continue");
        // No step is run first, so the music must be held by the time the call returns its
        // unfinished task.
        Assert.True(world.World.Mixer.Music.IsPaused);

        world.Finish(video);
        Assert.False(world.World.Mixer.Music.IsPaused);
    }

    [Fact]
    public void Pausing_everything_muffles_the_effects_and_unpausing_opens_them_again()
    {
        using var world = new FrameworkWorld();
        var audio = world.Spawn(new ManagedAudioProvider());
        world.World.Mixer.Add(new Bus("Effects", audio.sfxMixer));
        // Both settings act on the same submix, so unpausing has to replace the 500 Hz filter that
        // pausing put there.
        audio.pausedPostEffects = new(audio.sfxMixer, new MixEffects(500, 0));
        audio.noPausedPostEffects = new(audio.sfxMixer, MixEffects.Dry);

        audio.PauseEverything();
        world.Run(0.5f);
        Near.Equal(500, audio.sfxMixer.Effects.LowPassHz, 1);

        audio.UnpauseEverything();
        world.Run(0.5f);
        Near.Equal(MixEffects.Unfiltered, audio.sfxMixer.Effects.LowPassHz, 1);
    }

    /// <summary>The flags read: sound paused, sound muted, music paused, music muted, everything paused.</summary>
    [Theory]
    [InlineData("sound paused", "10000")]
    [InlineData("sound muted", "01000")]
    [InlineData("music paused", "00100")]
    [InlineData("music muted", "00010")]
    [InlineData("everything paused", "00001")]
    public void Each_hold_takes_its_own_part_of_the_mix_and_its_opposite_gives_it_back(string hold, string flags)
    {
        using var world = new FrameworkWorld();
        var audio = (ManagedAudioProvider)world.Get<IAudioProvider>();
        var mixer = world.World.Mixer;
        // The casts in the first arm give the tuple its delegate types, to which the method groups
        // of the other arms convert.
        var (take, giveBack) = hold switch
        {
            "sound paused" => ((Action)audio.PauseSound, (Action)audio.UnPauseSound),
            "sound muted" => (audio.MuteSound, audio.UnMuteSound),
            "music paused" => (audio.PauseMusic, audio.UnPauseMusic),
            "music muted" => (audio.MuteMusic, audio.UnMuteMusic),
            _ => (audio.PauseEverything, audio.UnpauseEverything),
        };

        take();
        Assert.Equal(flags, Flags());
        giveBack();
        Assert.Equal("00000", Flags());

        string Flags()
        {
            var (sound, music) = (mixer.Bus("SFX"), mixer.Music);
            // The order here is the order of the digits expected. Pausing everything must set the
            // last one alone and leave the sound's and the music's own flags untouched.
            bool[] held = [sound.IsPaused, sound.IsMuted, music.IsPaused, music.IsMuted, mixer.IsPaused];
            return string.Concat(held.Select(flag => flag ? '1' : '0'));
        }
    }
}
