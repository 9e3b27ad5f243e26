/*
 * Poses the enemy's figure in a test world and measures what his animations do to it. The
 * constructor spawns one object with the animator, the body, the kill position and a listener; the
 * tests then set the animator's speed or state, step the world, and read back transforms, emission
 * or the events heard. Since the test class is itself the world, each test case starts with a
 * fresh figure.
 */
using Maze.Content.Enemy;

namespace Maze.Tests.Content;

public sealed class ZorvikFigureTests : TestWorld
{
    private const float DoorwayHeight = 2.15f;

    private readonly Animator animator = new() { graph = ZorvikAnimations.Graph };
    /// <summary>
    /// Shares the animator's object, where the animations' events reach it.
    /// </summary>
    private readonly Listener listener = new();
    private readonly SceneObject body = ZorvikFigure.Body();
    private readonly SceneObject killPosition = ZorvikFigure.KillPosition();

    public ZorvikFigureTests() => Spawn(new SceneObject("Zorvik") { animator, listener, body, killPosition });

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(1.6f)]
    [InlineData(2.8f)]
    [InlineData(3.5f)]
    [InlineData(5)]
    public void At_any_speed_a_planted_foot_stays_put_and_his_cap_clears_the_doorways(float speed)
    {
        var foot = body.Child("Hips/LeftThigh/LeftShin/LeftFoot")!.Transform;
        var head = ZorvikFigure.HeadOf(body).Owner;
        animator.SetFloat("walkSpeed", speed);
        var (before, slid, planted, top) = (Vector3.Zero, 0f, 0f, 0f);
        for (var frame = 0; frame < 200; frame++)
        {
            // The walk is made by hand at the speed the animator was told, so a foot stays put
            // only if the stride matches that speed.
            animator.Transform.Position += Vector3.Forward * speed * FrameTime;
            Step();
            var ball = foot.TransformPoint(new(0, -0.08f, 0.2f));
            // The ball of the foot counts as planted when it is below 12 mm in two frames running;
            // only its level movement counts as sliding.
            if (frame > 0 && ball.Y < 0.012f && before.Y < 0.012f)
                (slid, planted) = (slid + (ball - before).Flat.Length(), planted + FrameTime);

            before = ball;
            foreach (var vertex in head.GetAll<MeshRenderer>().SelectMany(part => part.Mesh.Vertices.ToArray()))
                top = MathF.Max(top, head.Transform.TransformPoint(vertex.Position).Y);
        }

        Assert.InRange(planted, 0.8f, 2.8f);
        // The mean slip may be 8% of the walking speed, as 0.08 m/s at a speed of 1.
        Assert.InRange(slid / planted, 0, 0.08f * speed);
        Assert.InRange(top, 1.9f, DoorwayHeight);
        Assert.Contains("step", listener.Heard);
    }

    [Theory]
    [InlineData("Attack")]
    [InlineData("DownAttack")]
    public void An_attack_holds_the_victim_to_his_face_until_the_blow_and_then_he_walks_on(string state)
    {
        var camera = killPosition.Add(new Camera());
        animator.CrossFade(state, 0.1f);
        Run(0.5f);
        // Exact equality also shows that the blow hasn't fallen yet.
        Assert.Equal(["catch"], listener.Heard);

        while (animator.State.NormalizedTime < 0.55f)
        {
            Step();
            var face = camera.WorldToViewport(ZorvikFigure.HeadOf(body).TransformPoint(new(0, 0, 0.1f)));
            // The face must stay near the middle of the view and about 0.28 in front of the
            // camera, give or take 0.22.
            Near.Equal(new Vector3(0.5f, 0.55f, 0.28f), face, 0.22f);
        }

        Run(1.3f);
        Assert.Equal(["catch", "slap", "hit"], listener.Heard);
        Assert.Equal("Walk", animator.State.Name);
    }

    // Seen from afar, a pinpoint must still light a pixel; near by, the eyes keep their own light.
    [Theory]
    [InlineData(0.6f, 1)]
    [InlineData(3, 9)]
    [InlineData(5, 65)]
    [InlineData(30, 3000)]
    public void His_eyes_glare_the_brighter_the_farther_they_are_seen_from(float distance, float gain)
    {
        var eyes = body.Child("Hips/Chest/Neck/Head/Eyes")!;
        var view = Spawn(new SceneObject("View") { new Camera() }).Transform;
        // The eyes move with the animation, so the view is set anew before each step to keep its
        // distance.
        for (var frame = 0; frame < 3; frame++)
        {
            view.Position = eyes.Transform.Position + Vector3.Forward * distance;
            Step();
        }

        var renderer = eyes.Require<MeshRenderer>();
        // Dividing by the material's own emission leaves only the gain, allowed to be 3% off: 2910
        // to 3090 for 3000.
        Near.Equal(gain, renderer.Emission.R / renderer.Material.Emission.R, gain * 0.03f);
    }

    // A halt zeroes the walking speed at once; the gait runs out, but it picks up at once.
    [Fact]
    public void His_gait_picks_up_at_once_and_runs_out_when_he_halts()
    {
        animator.SetFloat("walkSpeed", 3);
        Step();
        Near.Equal(3, animator.GetFloat("gaitSpeed"));

        animator.SetFloat("walkSpeed", 0);
        Step();
        // The gait decays with a time constant of 0.1 s, so after a further second about 3 *
        // e^-10, or 0.0001, is left.
        Near.Equal(3 * MathF.Exp(-FrameTime / 0.1f), animator.GetFloat("gaitSpeed"), 0.05f);
        Run(1);
        Near.Equal(0, animator.GetFloat("gaitSpeed"));
    }

    [Fact]
    public void A_figure_without_an_animator_or_a_camera_stands_without_a_fault()
    {
        using var bare = new TestWorld();
        bare.Spawn(ZorvikFigure.Body());
        bare.Run(0.5f);
    }

    /// <summary>
    /// Turns the events of the animations into words, in the order they come. The tests never call
    /// these methods themselves, so their names have to stay those that the animations use.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnStep() => Heard.Add("step");

        public void AnimationOnCatchPlayer() => Heard.Add("catch");

        public void HitPlayerSound() => Heard.Add("slap");

        public void AnimationOnHitPlayer() => Heard.Add("hit");
    }
}
