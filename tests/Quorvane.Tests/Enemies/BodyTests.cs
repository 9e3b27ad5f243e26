using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using VKR.Game.IA.Enemy.Abilities.Minions;

namespace Quorvane.Tests.Enemies;

public class BodyTests
{
    [Theory]
    [InlineData("", "Attack", "Attack")]
    [InlineData("crouch", "CrouchAttack", "CrouchAttack")]
    [InlineData("climb", "AttackClimbing", "AttackClimbing")]
    [InlineData("climb crouch", "AttackClimbing", "AttackClimbing")]
    [InlineData("player under a ledge", "DownAttack", "Attack")]
    [InlineData("player bent in the open", "Attack", "Attack")]
    public void The_blows_suit_the_pose_of_the_enemy_and_of_the_player(string pose, string kill, string grab)
    {
        using var world = new EnemyWorld(EnemyWorld.Wall(new(0, 1.05f, 3), new(2, 0.1f, 2)));
        world.Add();
        var body = world.Part<EnemyAnimatorAbility>();
        world.PutPlayerAt(pose == "player under a ledge" ? 0 : 5, 3);
        if (pose.StartsWith("player", StringComparison.Ordinal))
            world.Finish(world.Player.BendDown());

        body.Animator.SetBool("crouch", pose.Contains("crouch", StringComparison.Ordinal));
        body.Animator.SetBool("climb", pose.Contains("climb", StringComparison.Ordinal));

        body.PlayAttackAnimation();
        Assert.Equal(kill, world.Animation);
        body.PlayCatchAnimation();
        Assert.Equal((grab, true), (world.Animation, body.Animator.GetBool("attacking")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_holds_the_player_and_the_enemy_turns_to_him_unless_it_hangs_on_a_ladder(bool climbing)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        world.PutPlayerAt(5, 0);
        var body = world.Part<EnemyAnimatorAbility>();
        if (climbing)
            body.StartClimbing(climbUp: true);

        var kill = body.KillPlayer(world.Player.PlayerCamera.Transform.Position, default);
        world.Step();

        Assert.Equal((false, false, 0f), (world.Player.CanMove, world.Player.CanLook, world.Speed));
        Assert.Equal(!climbing, Vector3.Dot(world.Enemy.Transform.Forward, Vector3.Right) > 0.99f);
        world.Finish(kill);
        Assert.False(body.Animator.GetBool("climb"));
    }

    [Fact]
    public void A_catch_silences_and_blinds_the_enemy_and_its_end_frees_only_a_living_player()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        world.PutPlayerAt(-5, 0);
        var body = world.Part<EnemyAnimatorAbility>();
        var hushed = 0;
        body.OnStopVoices += () => hushed++;

        var catching = body.CatchPlayer(default, default);
        world.Step();

        Assert.Equal((1, false, 0f), (hushed, world.Player.CanMove, world.Speed));
        Assert.True(Vector3.Dot(world.Enemy.Transform.Forward, Vector3.Left) > 0.99f);
        world.Player.TargetBehaviour.IsVisible = true;
        world.Run(0.2f);
        Assert.False(world.Part<IEnemySeeTarget>().SeeTarget);
        world.Finish(catching);
        body.OnFinishCatch();
        Assert.True(world.Player.CanMove);

        world.Player.ForceDeath();
        body.Animator.SetBool("attacking", false);
        world.Finish(body.CatchPlayer(default, default));
        body.OnFinishCatch();
        Assert.Equal((1, false, false), (hushed, body.Animator.GetBool("attacking"), world.Player.CanMove));
    }

    [Fact]
    public void The_blow_is_heard()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Sounds.Clear();

        world.Part<EnemyAnimatorAbility>().HitPlayerSound();

        Assert.Equal(["Slap"], world.Sounds);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_climb_is_told_its_way_and_ends_when_stopped(bool up, float direction)
    {
        using var world = new EnemyWorld();
        world.Add();
        var body = world.Part<EnemyAnimatorAbility>();

        body.StartClimbing(up);
        world.Step();
        Assert.Equal(("Climb", direction, true), (world.Animation, body.Animator.GetFloat("climbDirection"), body.Animator.GetBool("climb")));

        body.StopClimbing();
        Assert.False(body.Animator.GetBool("climb"));
    }

    [Theory]
    [InlineData("poison")]
    [InlineData("explosion")]
    public void Poison_and_explosions_kill_for_good_with_their_own_clip_but_not_once_the_player_is_dead(string cause)
    {
        using var world = new EnemyWorld();
        world.Add(new ZorvikAnimator
        {
            getPoisonedClip = EnemyWorld.Fall,
            explodeClip = EnemyWorld.Recover,
        });
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();
        var hushed = 0;
        body.OnStopVoices += () => hushed++;
        Action kill = cause == "poison" ? body.GetPoisoned : body.Explode;

        world.Player.ForceDeath();
        kill();
        Assert.Equal((0, true), (hushed, world.Part<IKillable>().IsAlive));

        world.Finish(world.Player.Spawn(world.Mark(60, 60, y: 0.605f).Transform, visible: true, default));
        kill();
        world.Run(0.5f);

        Assert.Equal(cause == "poison" ? "Fall" : "Recover", world.Animation);
        Assert.Equal((1, false, false), (hushed, world.Part<IKillable>().IsAlive, body.Animator.GetBool("isAlive")));
        Assert.Equal(0, world.Speed);
    }

    [Fact]
    public void A_death_by_hand_stills_the_figure_with_a_cry_and_a_resurrection_gives_it_back_its_body()
    {
        using var world = new EnemyWorld();
        world.Add(new ZorvikAnimator { dieSoundName = "Cry" });
        var body = world.Part<EnemyAnimatorAbility>();
        world.Sounds.Clear();

        body.OnDie();
        world.Part<CapsuleCollider>().IsEnabled = false;
        Assert.False(body.Animator.IsEnabled);
        Assert.Equal(["Cry"], world.Sounds);

        body.OnResurrect();
        Assert.Equal((true, true), (body.Animator.IsEnabled, world.Part<CapsuleCollider>().IsEnabled));
    }

    [Fact]
    public void A_shock_holds_its_flag_while_it_lasts_and_a_second_blow_meanwhile_changes_nothing()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();

        var stun = body.GetHit("stunned", ragdoll: false, diedTime: 2);
        world.Run(1);
        Assert.True(body.Animator.GetBool("stunned"));
        var again = body.GetHit("stunned", ragdoll: false, diedTime: 10);
        Assert.True(again.IsCompleted);
        Near.Equal(1, world.RunUntil(() => !body.Animator.GetBool("stunned")), 0.05f);
        world.Finish(stun);

        var shock = body.GetDeadlyShot("shocked", ragdoll: false, diedTime: 1);
        world.Run(0.5f);
        Assert.Equal((true, false), (body.Animator.GetBool("shocked"), body.Animator.GetBool("isAlive")));
        world.Finish(shock);
        Assert.False(body.Animator.GetBool("shocked"));
        world.Run(0.5f);
        Assert.Equal((1f, true), (world.Speed, body.Animator.IsEnabled));
    }
}
