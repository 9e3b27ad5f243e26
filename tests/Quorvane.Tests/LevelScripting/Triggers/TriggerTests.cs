/*
 * Drives an enemy through trigger boxes and types codes on a keypad, then counts what the
 * checkable events, the sounds and the noises report. Each test spawns its own scene object into
 * the shared world, subscribes before it acts, and lets the world run after each move so that the
 * trigger can respond. The first two tests cover achieving and failing an event, the third the
 * reaction to an entered code.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Tests.Enemies;

namespace Quorvane.Tests.LevelScripting.Triggers;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so events, sounds and noises
    /// never carry over; Dispose then ends that world.
    /// </summary>
    private readonly EnemyWorld world = new();

    private ICheckableEventsProvider Events => world.Get<ICheckableEventsProvider>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_enemy_moved_by_its_transform_achieves_once_while_the_event_stays_achieved()
    {
        // The box is one metre wide in x, from 3.5 to 4.5, so an enemy at x = 4 is inside it and
        // one at x = 0 is well clear.
        world.Spawn(new SceneObject("Doorway", new Vector3(4, 1, 0))
        {
            new BoxCollider { Size = new(1, 2, 4), IsTrigger = true },
            new AchieveCheckableEventOnEnemyTriggerEnter { eventToAchieveName = "Passed" },
        });
        var enemy = world.Spawn(world.BuildEnemy());
        var achieves = 0;
        Events.Listen("Passed", () => achieves++);

        // In, out, in again while achieved, out with a fail, and in again.
        (float X, bool Fail)[] script = [(4, false), (0, false), (4, false), (0, true), (4, false)];
        // The first entry achieves the event, the second finds it still achieved, and the last
        // follows the fail, which makes two.
        foreach (var (x, fail) in script)
        {
            if (fail)
                Events.Fail("Passed");

            enemy.Transform.Position = new(x, 0, 0);
            world.Run(0.1f);
        }

        Assert.Equal(2, achieves);
    }

    [Fact]
    public void An_enemy_fails_an_achieved_event_and_leaves_one_that_is_not_achieved_alone()
    {
        world.Spawn(new SceneObject("Doorway", new Vector3(4, 1, 0))
        {
            new BoxCollider { Size = new(1, 2, 4), IsTrigger = true },
            new FailCheckableEventOnEnemyTriggerEnter { eventToFailName = "Unseen" },
        });
        var enemy = world.Spawn(world.BuildEnemy());
        var fails = 0;
        Events.Listen("Unseen", () => { }, () => fails++);
        Events.Achieve("Unseen");

        // The first entry fails the achieved event; by the second it is no longer achieved, so the
        // count stays at one.
        foreach (var x in (float[])[4, 0, 4])
        {
            enemy.Transform.Position = new(x, 0, 0);
            world.Run(0.1f);
        }

        Assert.Equal(1, fails);
        Assert.False(Events.IsAchieved("Unseen"));
    }

    /// <summary>
    /// Only "Safe" has a password. For it "042" is right and "024" wrong; for "Unknown" both sound,
    /// while the empty code is quiet for either.
    /// </summary>
    [Theory]
    [InlineData("Safe", "no no yes")]
    [InlineData("Unknown", "no yes yes")]
    public void A_wrong_code_sounds_and_makes_noise_and_a_right_or_empty_one_is_quiet(string id, string expected)
    {
        world.Get<IPasswordsProvider>().RegisterPassword("Safe", "042");
        var screen = new CodeScreen { codeLength = 3 };
        world.Spawn(new SceneObject("Keypad", new Vector3(2, 1, 0))
        {
            screen,
            new PlaySoundOnEnterWrongScreenCode
            {
                codeScreen = screen,
                passwordID = id,
                audioName = "Buzz",
                noiseIntensity = NoiseIntensity.Strong,
            },
        });
        List<Vector3> noises = [];
        world.Get<INoiseManager>().OnNoise += (at, _, _) => noises.Add(at);
        world.Step();
        List<string> heard = [];

        foreach (var code in (string[])["", "042", "024"])
        {
            // The sound list only matters by its growth, so each code is judged apart from the
            // earlier ones.
            var before = world.Sounds.Count;
            screen.PressClear();
            foreach (var digit in code)
                screen.AddCaracter(digit.ToString());

            screen.PressEnterCode();
            heard.Add(world.Sounds.Count > before ? "yes" : "no");
        }

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.All(noises, at => Assert.Equal(new Vector3(2, 1, 0), at));
        Assert.Equal(heard.Count(answer => answer == "yes"), noises.Count);
    }
}
