namespace Quorvane.Engine.Audio;

/// <summary>Makes its buses, sounds and playlists known to the mixer when it is created.</summary>
public sealed class SoundBank : Component
{
    public List<Bus> buses = [];
    public List<SoundGroup> groups = [];
    public List<Playlist> playlists = [];

    protected override void OnCreate()
    {
        buses.ForEach(World.Mixer.Add);
        groups.ForEach(World.Mixer.Add);
        playlists.ForEach(World.Mixer.Music.Add);
    }
}
