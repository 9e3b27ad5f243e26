namespace Quorvane.Game.Interaction;

/// <summary>Plays the tween authored on its object from its beginning, without waiting for it.</summary>
public sealed class PlayTweensOnInteract : InstantOnInteract
{
    protected override void Respond() => Owner.Require<AuthoredTween>().Restart();
}
