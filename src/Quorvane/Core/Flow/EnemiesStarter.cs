using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Game.Player;

namespace Quorvane.Game;

/// <summary>
/// Starts and stops a scene's enemies, and turns their kills, and accidents, into one report of death.
/// </summary>
public sealed class EnemiesStarter : Component, IEnemyHider
{
    /// <summary>Each carries an <see cref="IAI"/>.</summary>
    public List<SceneObject> enemiesAIsObjects = [];

    /// <summary>The enemy that <see cref="StartEnemyManually"/> brings in.</summary>
    public SceneObject? newEnemy;

    [Inject] private IPlayer player = null!;

    private readonly Dictionary<IAI, IEnemyStatePosition> statesAndPositionsAfterCutscene = [];
    private CancellationToken ct;

    /// <summary>An accident counts only while the enemies are out.</summary>
    private bool watchingAccidents;

    public event Action? OnPlayerIsDead;

    public List<SceneObject> enemiesPlayChaseMusic => enemiesAIsObjects;

    public void DisableAttack() =>
        enemiesAIsObjects.ForEach(enemy => enemy.Get<IEnemyPlayerCatcher>()?.DisableAbility());

    /// <summary>Starts every active enemy from its own start record, one after another.</summary>
    public async Task StartEnemies(CancellationToken cancellationToken)
    {
        ct = cancellationToken;
        foreach (var enemy in enemiesAIsObjects.ToList())
            await StartEnemy(enemy, ct);

        WatchForAccidents();
    }

    /// <summary>Opens a level's hunt with one enemy.</summary>
    public async Task StartEnemie(
        SceneObject ai, IEnemyStatePosition initialStatePosition, CancellationToken cancellationToken)
    {
        ct = cancellationToken;
        await StartEnemy(ai, initialStatePosition, ct);
        WatchForAccidents();
    }

    public async Task StartEnemy(
        SceneObject ai, IEnemyStatePosition initialStatePosition, CancellationToken cancellationToken)
    {
        await ai.Require<IAI>().StartAI(initialStatePosition, cancellationToken);
        WatchForKills(ai);
    }

    public async Task StartEnemy(SceneObject ai, CancellationToken cancellationToken)
    {
        if (!ai.IsActiveInHierarchy)
            return;

        await ai.Require<IAI>().StartAI(cancellationToken);
        WatchForKills(ai);
    }

    public void StartEnemyManually()
    {
        if (newEnemy is null)
            return;

        enemiesAIsObjects.Add(newEnemy);
        StartEnemy(newEnemy, ct).Forget();
    }

    public void StopEnemies()
    {
        enemiesAIsObjects.ForEach(StopEnemy);
        watchingAccidents = false;
    }

    /// <summary>A kill in progress is still reported when it ends.</summary>
    public void StopEnemy(SceneObject ai)
    {
        if (!ai.IsActiveInHierarchy)
            return;

        ai.Require<IAI>().StopAI();
        ai.Get<IEnemyPlayerKiller>()?.OnKillPlayerBegin -= OnKillPlayerBegin;
    }

    public void OnKillPlayerBegin() => StopEnemies();

    public void OnKillPlayerEnd()
    {
        foreach (var enemy in enemiesAIsObjects.FindAll(enemy => enemy.IsActiveInHierarchy))
        {
            enemy.Get<IEnemyPlayerKiller>()?.OnPlayerIsDead -= OnKillPlayerEnd;
            enemy.Get<IEnemyPlayerCatcher>()?.BeginAbility();
        }

        OnPlayerIsDead?.Invoke();
    }

    public void OnPlayerDeadByAccident()
    {
        StopEnemies();
        OnPlayerIsDead?.Invoke();
    }

    public void HideEnemiesOnCutscene()
    {
        statesAndPositionsAfterCutscene.Clear();
        foreach (var enemy in EnemiesKeptOutOfCutscenes().FindAll(enemy => enemy.IsActiveInHierarchy))
        {
            var ai = enemy.Require<IAI>();
            if (ai.EnemyBehaviour is { } behaviour)
                statesAndPositionsAfterCutscene[ai] = new EnemyStatePosition(behaviour.MyState, enemy.Transform);

            StopEnemy(enemy);
            enemy.SetActive(false);
        }
    }

    /// <summary>Brings the hidden enemies back: at their own start, or where and as they were.</summary>
    public void ShowEnemiesAfterCutscene(bool restartEnemies) => BringBack(restartEnemies).Forget();

    protected override void OnCreate() => Listen(
        () => player.OnDeadByAccident += OnAccident, () => player.OnDeadByAccident -= OnAccident);

    private async Task BringBack(bool restart)
    {
        foreach (var enemy in EnemiesKeptOutOfCutscenes())
        {
            enemy.SetActive(true);
            var asItWas = statesAndPositionsAfterCutscene.GetValueOrDefault(enemy.Require<IAI>());
            if (asItWas is null || ct.IsCancellationRequested)
                continue;

            if (restart)
                await StartEnemy(enemy, ct);
            else if (enemy.Get<IKillable>() is { IsAlive: true })
                await StartEnemy(enemy, asItWas, ct);
        }
    }

    private List<SceneObject> EnemiesKeptOutOfCutscenes() =>
        enemiesAIsObjects.FindAll(enemy => enemy.Get<DisableOnCutscenes>() is not null);

    // These follow the enemy's runs rather than the starter's life: hooked at a start, unhooked by a stop or a kill.
    // An enemy may be started many times between two deaths; each handler is hooked once all the same.
    private void WatchForKills(SceneObject enemy)
    {
        if (enemy.Get<IEnemyPlayerKiller>() is not { } killer)
            return;

        killer.OnKillPlayerBegin -= OnKillPlayerBegin;
        killer.OnKillPlayerBegin += OnKillPlayerBegin;
        killer.OnPlayerIsDead -= OnKillPlayerEnd;
        killer.OnPlayerIsDead += OnKillPlayerEnd;
    }

    private void WatchForAccidents() => watchingAccidents = true;

    private void OnAccident()
    {
        if (watchingAccidents)
            OnPlayerDeadByAccident();
    }
}
