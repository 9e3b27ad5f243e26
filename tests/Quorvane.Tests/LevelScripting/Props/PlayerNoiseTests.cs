/*
 * Checks that a noise trigger answers to the player alone, and only while the object that makes
 * the noise is shown. The trigger is carried to the player and away again, which counts as an
 * entry just as walking in would.
 */
using Quorvane.Game.Environment.Noise;
using Quorvane.Game.Noise;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Props;

public sealed class PlayerNoiseTests : PlayerInteractionTest
{
    [Fact]
    public void The_player_coming_in_makes_noise_at_the_maker_every_time_while_it_is_shown_and_nothing_else_does()
    {
        List<Vector3> noises = [];
        World.Get<INoiseManager>().OnNoise += (at, _, _) => noises.Add(at);
        var maker = World.Spawn(new SceneObject("Floorboard", new Vector3(1, 0, 2)));
        var far = new Vector3(30, 1, 30);
        var trigger = Start(new SceneObject("Creaky floor", far)
        {
            new BoxCollider { Size = new(1, 2, 1), IsTrigger = true },
            new DoNoiseOnPlayerTriggerEnter { noiseIntensity = NoiseIntensity.Strong, objectThatDoesNoise = maker },
        });
        var cat = World.Spawn(new SceneObject("Cat", new Vector3(-30, 1, -30))
        {
            new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) },
            new RigidBody { IsKinematic = true },
        });

        List<int> heard = [];
        foreach (var shown in (bool[])[true, true, true, false])
        {
            maker.SetActive(shown);
            trigger.Transform.Position = Player.Body.Position;
            World.Run(0.1f);
            trigger.Transform.Position = far;
            World.Run(0.1f);
            heard.Add(noises.Count);
        }

        // Shown again before the cat comes in, so that the count staying at 3 is owed to who
        // entered and not to a hidden maker. The cat has a body and a collider, as something that
        // can set off a trigger.
        maker.SetActive(true);
        cat.Transform.Position = far;
        World.Run(0.1f);
        heard.Add(noises.Count);

        Assert.Equal([1, 2, 3, 3, 3], heard);
        Assert.Equal(Enumerable.Repeat(maker.Transform.Position, 3), noises);
    }
}
