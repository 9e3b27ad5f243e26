using Quorvane.Data.Progression;

namespace Quorvane.Game.Audio;

/// <summary>The ambient music of a story game: it starts with each new life.</summary>
public sealed class AmbientMusicBehaviour : AmbientMusicBase
{
    [Inject(Optional = true)] private IGameProgressService? gameProgress = null;

    private bool gameEnded;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(gameProgress, p => p.OnNewLifeStarts += OnStartLife, p => p.OnNewLifeStarts -= OnStartLife);
    }

    /// <summary>Lives that start after the game's end bring no music back.</summary>
    protected override void OnEndGameEventReceived() => gameEnded = true;

    private void OnStartLife()
    {
        if (!gameEnded)
            OnStartGame();
    }
}
