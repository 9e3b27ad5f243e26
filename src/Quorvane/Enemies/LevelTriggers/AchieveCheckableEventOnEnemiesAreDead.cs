using Quorvane.CheckableEvents;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Achieves an event once there have been as many deaths as enemies are listed; one may die twice.</summary>
public sealed class AchieveCheckableEventOnEnemiesAreDead : Component
{
    public List<SceneObject> enemyObjects = [];
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCheatName = "";

    /// <summary>Otherwise every further death achieves it again.</summary>
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private int enemiesKilled;

    protected override void OnStart()
    {
        foreach (var enemy in enemyObjects)
            this.Listen(enemy.Get<IKillable>(), life => life.OnBeKilled += Count, life => life.OnBeKilled -= Count);
    }

    private void Count()
    {
        if (++enemiesKilled >= enemyObjects.Count)
            checkableEventsProvider.Achieve(eventToAchieveOnCheatName, achieveEventJustOnce);
    }
}
