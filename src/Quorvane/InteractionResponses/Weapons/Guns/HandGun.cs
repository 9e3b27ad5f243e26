using System.Globalization;
using Quorvane.Game.Audio;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// What every gun of the hand does: it fires at presses of its action button, whose label is its bullet count, and
/// flings a projectile from its muzzle towards what the player's view meets. Each kind says when it may fire and
/// what a shot and a refill cost.
/// </summary>
public abstract class HandGun : Component, IShootable
{
    /// <summary>How far the aim reaches.</summary>
    protected const float AimDistance = 30;

    /// <summary>The impulse given to a projectile.</summary>
    public float shootForce = 30;

    [Required] public Transform shootPoint = null!;

    /// <summary>The projectile; a refill may bring another.</summary>
    [Required] public Template bulletPrefab = null!;

    [Sound] public string shootAudioName = "";

    /// <summary>What the aim, and the test for a wall ahead, see.</summary>
    [Layer] public LayerMask layersToCheckCanShoot = PhysicsWorld.DefaultLayers;

    [Required] public ShowActionButtonOnGrabDrop actionEvent = null!;

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IQuorvaneFactory factory = null!;
    [Inject] private IPlayer player = null!;

    private int bullets;

    /// <summary>Setting it shows the count on the action button.</summary>
    public int Bullets
    {
        get => bullets;
        set
        {
            bullets = value;
            SetLabel();
        }
    }

    protected IPlayer Player => player;

    public abstract void Shoot();

    public abstract void Recharge(Template prefab, int amount);

    public abstract void Empty();

    protected override void OnCreate()
    {
        Listen(
            actionEvent,
            button => button.OnActionButtonClicked += Shoot,
            button => button.OnActionButtonClicked -= Shoot);
        ListenTo<IGrabbable>(item => item.OnGrab += OnTakenIntoHand, item => item.OnGrab -= OnTakenIntoHand);
    }

    protected virtual void OnTakenIntoHand() => SetLabel();

    protected void SetLabel() => actionEvent?.UpdateText(bullets.ToString(CultureInfo.InvariantCulture));

    /// <summary>Where the player's view meets something within reach, if it does.</summary>
    protected bool Aim(out Vector3 point)
    {
        var eye = player.PlayerCamera.Transform;
        var hit = World.Physics.Raycast(eye.Position, eye.Forward, out var found, AimDistance, layersToCheckCanShoot);
        point = found.Point;
        return hit;
    }

    /// <summary>
    /// Spawns a projectile at the muzzle and flings it towards the point; one left kinematic by its template stays so
    /// unless <paramref name="loose"/>.
    /// </summary>
    protected RigidBody Launch(Vector3 point, bool loose)
    {
        var projectile = factory.InstantiatePrefab(bulletPrefab);
        projectile.Transform.Position = shootPoint.Position;
        var body = projectile.Require<RigidBody>();
        if (loose)
            body.IsKinematic = false;

        body.HasContinuousCollision = true;
        body.AddForce((point - shootPoint.Position).Normalized * shootForce, ForceMode.Impulse);
        return body;
    }

    /// <summary>Turns the shot any way, and sets it spinning.</summary>
    protected void Tumble(RigidBody shot)
    {
        const float MostTurn = 180, MostSpin = 20;

        shot.Transform.EulerAngles = new(Random(MostTurn), Random(MostTurn), Random(MostTurn));
        shot.AddTorque(new(Random(MostSpin), Random(MostSpin), Random(MostSpin)), ForceMode.Impulse);

        float Random(float most) => World.Random.Range(0, most);
    }

    protected void PlayShot() => audioProvider.Play3DSoundAtTransform(shootAudioName, Transform);

    /// <summary>Has each grab response of the gun test its conditions again: the buttons follow the load.</summary>
    protected void RetestButtons() => Owner.GetAll<IOnGrab>().ForEach(static response => response.DoOnUpdate());
}
