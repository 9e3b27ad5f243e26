using Maze.Content.Enemy;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>An electric gun on a bench, and Zorvik standing at the back, whom a charge knocks down for a while.</summary>
public sealed class StunRoom : Station
{
    private const string Charged = "Showcase electric gun charged";
    private const float StunSeconds = 6;

    /// <summary>Metres above the floor: his head stands at over two, and lies at under one.</summary>
    private const float LyingHead = 1;

    private static readonly Vector3 BenchAt = new(-1.6f, 0, 2.2f);
    private static readonly Vector3 ZorvikAt = new(2.4f, 0, 5.0f);

    private SceneObject room = null!;
    private ElectricGun gun = null!;
    private IElectrocutable shock = null!;
    private Transform head = null!;
    private Animator animator = null!;

    public override string Name => "Stun";

    public override string Summary => "An electric gun that knocks Zorvik down for a while.";

    public override string Label =>
        "ELECTRIC GUN\n"
        + "Take the electric gun (E) and\n"
        + "shoot Zorvik (F): the charge\n"
        + "knocks him down for a while.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        // Down by a clip rather than as a ragdoll: he has none, and a body whose animator lets go stands up stiff.
        var electrocutable = new ElectrocutableDisableTemp
        {
            clipsDead = [ZorvikAnimations.Sleep],
            clipsRecover = [ZorvikAnimations.GetUp],
            disableTime = StunSeconds,
        };
        shock = electrocutable;
        var zorvik = Quarry.Zorvik(ZorvikAt, 200, electrocutable);
        head = ZorvikFigure.HeadOf(zorvik.Child("Figure")!);
        animator = zorvik.Require<Animator>();
        room.Add(ShockGun.Bench(BenchAt));
        room.Add(ShockGun.Gun(BenchAt + CarriedGun.OnStand, Charged, out gun));
        room.Add(zorvik);
    }

    public override async Task Play(Visitor visitor)
    {
        await CarriedGun.Take(visitor, At(BenchAt + CarriedGun.OnStand), gun, "the electric gun");
        await visitor.Expect(() => gun.Bullets == 1, "the gun to come charged");

        await visitor.WalkTo(At(new Vector3(0, 0, 2.6f)));
        await visitor.LookAt(At(ZorvikAt + new Vector3(0, 1.1f, 0)));
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => shock.Electrocuted, "Zorvik to be knocked down by the charge", 3);
        await visitor.Wait(1);
        await visitor.Snap("down");
        await StaysDown(visitor);
        await visitor.Expect(() => gun.Bullets == 0, "the charge spent");
        await visitor.Expect(() => !shock.Electrocuted, "Zorvik to get up again", StunSeconds + 8);
        await visitor.Wait(3);
        await visitor.Expect(
            () => visitor.Player.CanLook && visitor.Player.Alive, "Zorvik, up again, to leave the player be");

        // A visitor charges the gun again and has another go.
        await visitor.Press(ShowcaseWorld.Video);
        await visitor.Expect(() => gun.Bullets == 1, "a video to charge the gun again", 15);
        await visitor.LookAt(At(ZorvikAt + new Vector3(0, 1.1f, 0)));
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => shock.Electrocuted, "Zorvik, up again, to be knocked down by a second charge", 3);
        await visitor.PutDown();
    }

    /// <summary>
    /// Watches him on the floor: his head stays low, and his animator holds the pose, since once it lets go the window
    /// draws him standing stiff.
    /// </summary>
    private async Task StaysDown(Visitor visitor)
    {
        var (highest, heldThroughout) = (0f, true);
        await visitor.During(StunSeconds - 2, () =>
        {
            highest = MathF.Max(highest, head.Position.Y - room.Transform.Position.Y);
            heldThroughout &= animator.IsEnabled;
        });
        await visitor.Expect(
            () => highest < LyingHead && heldThroughout,
            $"Zorvik to stay down, his head below {LyingHead} m (it rose to {highest:0.00} m) and his pose held",
            0);
    }

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);
}
