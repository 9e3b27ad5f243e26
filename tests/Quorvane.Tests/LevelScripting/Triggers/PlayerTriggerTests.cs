using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Environment;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Triggers;

/// <summary>A real player walks with W and S through a trigger two metres ahead.</summary>
public sealed class PlayerTriggerTests : PlayerInteractionTest
{
    [Fact]
    public void The_walking_player_achieves_toggles_and_is_told_on_every_entry()
    {
        var lamp = World.Spawn(new SceneObject("Lamp", active: false));
        World.Spawn(new SceneObject("Doorway", new Vector3(0, 1, 3))
        {
            new BoxCollider { Size = new(3, 2, 1), IsTrigger = true },
            new AchieveCheckableEventOnPlayerTriggerEnter
            {
                eventToAchieveOnCheatName = "In",
                achieveEventJustOnce = false,
            },
            new ActiveObjectOnPlayerTriggerEnter { objectToActive = lamp, unactiveIfActive = true },
            new ShowTextOnTriggerEnter { tagToDetect = Tags.Player, messageText = "Staff only" },
        });
        List<bool> lit = [];
        Events.Listen("In", () => lit.Add(lamp.IsActive));

        for (var pass = 0; pass < 3; pass++)
        {
            World.Hold(1.5f, pass % 2 == 0 ? Key.W : Key.S);
            World.Run(0.2f);
        }

        Assert.Equal([false, true, false], lit);
        Assert.True(lamp.IsActive);
        Assert.Equal("Staff only - NT -", Message);
    }

    [Fact]
    public void A_body_thrown_on_entry_falls_and_a_falling_object_leaves_a_mark_but_not_on_the_porter()
    {
        World.Spawn(Floor());
        var crate = new SceneObject("Crate", new Vector3(0, 2, 3))
        {
            new BoxCollider { Size = new(0.4f, 0.4f, 0.4f) },
            new RigidBody { IsKinematic = true },
        };
        var marks = 0;
        var mark = new Template(() => new SceneObject("Mark") { new Counter(() => marks++) });
        World.Spawn(crate.With(new DestroyOnCollision { impactEffect = mark, otherTag = "Nothing" }));
        World.Spawn(new SceneObject("Shelf trigger", new Vector3(0, 1, 1.5f))
        {
            new BoxCollider { Size = new(3, 2, 0.5f), IsTrigger = true },
            new ThrowObjectsOnTriggerEnter
            {
                otherTag = Tags.Player,
                objectsToThrow = [new() { objectToMove = crate.Require<RigidBody>(), force = new(0, 0, 50) }],
            },
        });

        World.Hold(1, Key.W);
        World.RunUntil(() => marks > 0, timeout: 3);
        Assert.True(crate.Require<RigidBody>().IsKinematic);
        Assert.False(crate.Require<BoxCollider>().IsEnabled);

        World.Run(5.1f);
        Assert.True(crate.IsDestroyed);
        Assert.Null(World.World.Scene.Find<Counter>());
    }

    [Fact]
    public void Objects_go_at_once_at_the_end_of_a_game_or_after_a_time_the_earliest_of_several_winning()
    {
        var now = new SceneObject("Now") { new DestroyOnStart() };
        var atEnd = new SceneObject("End") { new DestroyOnEndGame() };
        var (later, flicker) = (new SceneObject("Later") { new DestroyOnTime { timeToDestroy = 1 } },
            new SceneObject("Flicker") { new DestroyOnTimeAfterActive { timeToDestroy = 1 } });
        Array.ForEach([now, atEnd, later, flicker], tree => World.Spawn(tree));
        Assert.True(now.IsDestroyed);

        World.Run(0.5f);
        flicker.SetActive(false);
        flicker.SetActive(true);
        World.Run(0.6f);
        Assert.Equal((true, true, false), (flicker.IsDestroyed, later.IsDestroyed, atEnd.IsDestroyed));

        World.Get<IGameRestarter>().EndGame();
        Assert.True(atEnd.IsDestroyed);
    }

    private sealed class Counter(Action onCreate) : Component
    {
        protected override void OnCreate() => onCreate();
    }
}
