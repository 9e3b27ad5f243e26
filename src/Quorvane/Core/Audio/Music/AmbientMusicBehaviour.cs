using Quorvane.Data.Progression;

namespace Quorvane.Game.Audio;

/// <summary>The ambient music of a story game: it starts with each new life.</summary>
public sealed class AmbientMusicBehaviour : AmbientMusicBase
{
    [Inject(Optional = true)] private IGameProgressService? gameProgress = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        gameProgress?.OnNewLifeStarts += OnStartLife;
        WhenDestroyed(OnEndGameEventReceived);
    }

    protected override void OnEndGameEventReceived() => gameProgress?.OnNewLifeStarts -= OnStartLife;

    private void OnStartLife() => OnStartGame();
}
