using Quorvane.Data.Progression;

namespace Quorvane.Game.Player;

/// <summary>The base of what the player says on waking to a new day.</summary>
public abstract class PlayerBasicVoiceOnStartNewDay : OnNewLifeStarts
{
    [Inject] private IPlayer player = null!;

    /// <summary>What the voice follows.</summary>
    protected Transform Speaker => player.Body;

    public abstract void PlayVoiceOnStartNewDay();

    protected override void DoOnNewLifeStarts() => PlayVoiceOnStartNewDay();
}
