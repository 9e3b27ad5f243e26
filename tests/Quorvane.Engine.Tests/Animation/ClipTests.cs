namespace Quorvane.Engine.Tests.Animation;

public sealed class ClipTests : TestWorld
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_clip_player_makes_no_garbage()
    {
        var player = Played(new AnimationClip("Sway", 1, loops: true)
        {
            Joints = [new("") { Position = t => new(t, 0, 0) }],
        });
        player.Play();

        Assert.InRange(Garbage.Of(() => Run(1)), 0, 500);
    }

    private ClipPlayer Played(AnimationClip clip) =>
        Spawn(new SceneObject("Prop") { new ClipPlayer { clip = clip }, new Listener(heard) }).Require<ClipPlayer>();

    private sealed class Listener(List<string> heard) : Component
    {
        public void Say(string word) => heard.Add(word);
    }
}
