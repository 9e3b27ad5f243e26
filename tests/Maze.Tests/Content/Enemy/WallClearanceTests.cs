using Maze.Content.Enemy;
using Quorvane.Game.IA;
using Quorvane.Game.Zones;

namespace Maze.Tests.Content.Enemy;

/// <summary>Zorvik standing idle on a floor, his mind not yet started, with a wall or someone put before him.</summary>
public sealed class WallClearanceTests : MazeWorld
{
    private readonly BasicAI zorvik;
    private readonly Transform figure, head, shoulder, fingertips;

    public WallClearanceTests()
    {
        BindPlayer();
        Bind<IZonesDataProvider>(() => new ZonesDataProvider());
        Bind<ILocationsManager>(() => new LocationsManager());
        Spawn(new SceneObject("Floor", Vector3.Down / 2) { new BoxCollider { Size = new(20, 1, 20) } });
        zorvik = World.Scene.Spawn(EnemyTemplate.Enemy).Require<BasicAI>();
        zorvik.Transform.Position = Vector3.Zero;
        (figure, head, shoulder, fingertips) = (Joint("Figure"), Joint("Head"), Joint("LeftArm"), Joint("LeftFingertips"));
        Run(1);
    }

    private float Retreat => -figure.LocalPosition.Z;

    private Transform Joint(string name) => zorvik.Owner.Tree().First(joint => joint.Name == name).Transform;

    // He yields quickly to a wall that his face would go into, only as far as it needs, and comes back slowly.
    [Fact]
    public void He_draws_his_face_back_from_a_wall_at_once_but_not_in_one_frame_and_leans_in_again_slowly()
    {
        var wall = Spawn(new BoxCollider { Size = new(4, 3, 1) }, new(0, 1.5f, head.Position.Z + 0.08f + 0.5f));
        Step();
        Assert.InRange(Retreat, 0.01f, 0.06f);
        Run(1);
        Assert.InRange(Retreat, 0.05f, 0.15f);

        wall.Owner.Destroy();
        Run(0.1f);
        Assert.InRange(Retreat, 0.03f, 0.15f);
        Run(2);
        Near.Equal(0, Retreat);

        // In the open, his hands hang as they were animated.
        Assert.True(fingertips.Position.Z - shoulder.Position.Z > -0.05f);
    }

    [Fact]
    public void A_trigger_before_his_face_does_not_push_him_back()
    {
        Spawn(new BoxCollider { Size = new(4, 3, 1), IsTrigger = true }, new(0, 1.5f, head.Position.Z + 0.5f));
        Run(1);
        Near.Equal(0, Retreat);
    }

    // Below his face the wall leaves his head alone, and each hand sinks back towards his side, only just clear of it.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void A_hand_that_would_go_into_a_low_wall_draws_back_only_just_behind_its_face(float depth)
    {
        var face = fingertips.Position.Z - depth;
        Spawn(new BoxCollider { Size = new(4, 1, 1) }, new(0, 0.5f, face + 0.5f));
        Run(1);

        Near.Equal(0, Retreat);
        Assert.All([fingertips, Joint("RightFingertips")], hand => Assert.InRange(face - hand.Position.Z, 0, 0.07f));
    }

    // Close to someone below his face he bows down to them, easing into it over a few frames.
    [Fact]
    public void He_bows_down_to_someone_close_by_over_a_few_frames()
    {
        var chest = zorvik.Owner.Tree().First(joint => joint.Name == "Chest").Transform;
        var upright = chest.Forward;
        zorvik.Owner.GetAllInChildren<HeadLook>().Single().Target = Spawn(new SceneObject("Victim", new(0, 1, 1))).Transform;

        Step();
        var first = Vector3.Angle(upright, chest.Forward);
        Run(1);
        var bowed = Vector3.Angle(upright, chest.Forward);

        Assert.InRange(bowed, 20, 40);
        Assert.InRange(first / bowed, 0.1f, 0.4f);
    }
}
