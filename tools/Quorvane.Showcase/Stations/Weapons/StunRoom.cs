using Maze.Content.Enemy;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>An electric gun on a bench, and Zorvik standing at the back, whom a charge knocks down for a while.</summary>
public sealed class StunRoom : Station
{
    private const string Charged = "Showcase electric gun charged";
    private const float StunSeconds = 6;

    private static readonly Vector3 BenchAt = new(-1.6f, 0, 2.2f);
    private static readonly Vector3 ZorvikAt = new(2.4f, 0, 5.0f);

    private SceneObject room = null!;
    private ElectricGun gun = null!;
    private IElectrocutable shock = null!;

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
        var electrocutable = new Electrocutable { animatorParameterToActive = ZorvikAnimations.Shocked, diedTime = StunSeconds };
        shock = electrocutable;
        var zorvik = Quarry.Zorvik(ZorvikAt, 200, electrocutable);
        room.Add(ShockGun.Bench(BenchAt));
        room.Add(ShockGun.Gun(BenchAt + ShockGun.OnBench, Charged, out gun));
        room.Add(zorvik);
    }

    public override async Task Play(Visitor visitor)
    {
        await ShockGun.TakeFromBench(visitor, At(BenchAt + ShockGun.OnBench), gun);
        await visitor.Expect(() => gun.Bullets == 1, "the gun to come charged");

        await visitor.WalkTo(At(new Vector3(0, 0, 2.6f)));
        await visitor.LookAt(At(ZorvikAt + new Vector3(0, 1.1f, 0)));
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => shock.Electrocuted, "Zorvik to be knocked down by the charge", 3);
        await visitor.Wait(1);
        await visitor.Snap("down");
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

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);
}
