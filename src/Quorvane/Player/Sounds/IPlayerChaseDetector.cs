namespace Quorvane.Game.Player;

/// <summary>Tells when the player is being hunted, and knows it.</summary>
public interface IPlayerChaseDetector
{
    event Action? OnStartChase;

    event Action? OnEndChase;

    void Initialize(IReadOnlyList<SceneObject> enemiesAIs, CancellationToken cancellationToken = default);

    /// <summary>Raises <see cref="OnEndChase"/> even if no chase is on.</summary>
    void StopChase();
}
