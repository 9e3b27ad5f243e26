namespace Quorvane.Game.Interaction;

/// <summary>Plays a game within the game, won or not; the use lasts as long as it.</summary>
public sealed class PlayMiniGameOnInteract : OnInteract
{
    [Required] public MiniGame miniGame = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        miniGame.PlayGameSequence(cancellationToken);
}
