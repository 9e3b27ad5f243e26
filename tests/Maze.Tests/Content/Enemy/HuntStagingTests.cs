/*
 * Checks how a hunt looks, frame by frame, using the joints of the enemy and the player's camera.
 * One test follows a kill from his approach to the player's fall, bounding how far the head and
 * then the camera may move in a frame. The other sends him running from room to room and counts
 * the frames in which his head or fingertips are inside a wall. Moved steps the world itself, so
 * calling it is what advances time in the first test.
 */
using Quorvane;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;

namespace Maze.Tests.Content.Enemy;

public class HuntStagingTests
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 20)]
    public void His_face_stays_in_a_level_view_up_to_the_blow_and_the_fall_has_no_cut(int seed, int level)
    {
        using var world = new HuntWorld(seed, level);
        var (player, view, head) = (world.Player, world.Player.PlayerCamera, Joint(world, "Head"));
        var felled = false;
        player.OnGetHitEvent += () => felled = true;
        world.Get<INoiseManager>().AddNoise(world.Feet, NoiseIntensity.Alarm);
        world.RunUntil(() => Vector3.Distance(world.Zorvik.Position, world.Feet) < 2);

        while (!felled)
        {
            // While the player lives, the view is turned towards him without tilt, so his face
            // must come into it by his own posture.
            if (player.Alive)
                view.Face(Quaternion.LookRotation((world.Zorvik.Position - world.Feet).Flat).EulerAngles);

            Assert.InRange(Moved(world, head), 0, 0.16f);
            // His head must stay between a tenth of the way up the view and its top edge.
            Assert.InRange(view.Camera.WorldToViewport(head.Position).Y, 0.1f, 1);
        }

        // From the blow on, the camera is measured instead: a jump of more than 12 cm in one frame
        // would look like a cut.
        for (var frame = 0; frame < 120; frame++)
            Assert.InRange(Moved(world, view.Transform), 0, 0.12f);

        Assert.InRange(view.Transform.Position.Y, 0.05f, 0.7f);
    }

    [Fact]
    public void On_the_run_he_keeps_his_face_and_hands_out_of_the_walls()
    {
        const int Frames = 6000;
        using var world = new HuntWorld(seed: 1, level: 40);
        world.Player.TargetBehaviour.IsVisible = false;
        Transform[] parts = [Joint(world, "Head"), Joint(world, "LeftFingertips"), Joint(world, "RightFingertips")];

        var clipped = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // A new alarm every 300 frames, 20 in all, each in the next room of the list: frame
            // 900 takes room 3, wrapping round if there are fewer.
            if (frame % 300 == 0)
            {
                var room = world.Level.Rooms[frame / 300 % world.Level.Rooms.Count];
                world.Get<INoiseManager>().AddNoise(room.zone!.Waypoints[0].Position, NoiseIntensity.Alarm);
            }

            world.Step();
            clipped += parts.Any(part => IsInScenery(part.Position)) ? 1 : 0;
        }

        // Up to 120 of the 6000 frames may clip, which is 2 %.
        Assert.InRange(clipped, 0, Frames / 50);

        // The line runs from his upright axis to the part at the part's own height, so a hit means
        // that a wall stands between his body and it.
        bool IsInScenery(Vector3 part) => world.World.Physics.Linecast(
            world.Zorvik.Position with { Y = part.Y }, part, out _, LayerMask.Of(Layers.Default), hitTriggers: false);
    }

    private static Transform Joint(HuntWorld world, string name) =>
        world.Zorvik.Owner.Tree().First(joint => joint.Name == name).Transform;

    private static float Moved(HuntWorld world, Transform part)
    {
        var before = part.Position;
        world.Step();
        return Vector3.Distance(before, part.Position);
    }
}
