/*
 * Entry by the player switches the collider off, plays the sound and starts a tween whose
 * completion callback does the collecting.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>Pulls the collectable on its object to the player who touches it, and then collects it.</summary>
public sealed class CollectOnTriggerEnter : PlayerTrigger
{
    private const float PullSeconds = 0.25f;

    [Sound] public string audioName = "";
    public Ease takeEaseAnimation = Ease.OutQuad;

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnPlayerEnter(IPlayer player)
    {
        if (Owner.Get<ICollectable>() is not { } collectable)
            return;

        // Off before the pull, so touching the object again during that quarter second cannot
        // start a second one.
        Owner.Require<Collider>().IsEnabled = false;
        audioProvider.Play3DSoundAtTransform(audioName, Transform);
        // Read once: the pull ends where the player stood at the touch, at the object's own
        // height.
        var playerPos = player.Body.Position;
        Transform.TweenPosition(playerPos with { Y = Transform.Position.Y }, PullSeconds)
            .Eased(takeEaseAnimation)
            .WhenCompleted(collectable.Collect);
    }
}
