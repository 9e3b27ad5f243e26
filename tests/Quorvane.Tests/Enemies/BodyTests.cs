using Quorvane.Game.IA.Enemy.Abilities;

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
}
