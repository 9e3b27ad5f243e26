using Quorvane.Game.IA;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Showcase;

/// <summary>
/// The wing runs no level, whose offer to go on follows a death in the game: here a visitor who is killed is brought
/// back once the blow has been seen, standing in the corridor before the doorway of the room they died in, and the
/// enemies of that room are put back where they stood when the wing opened, so that it can be played again.
/// </summary>
public sealed class Revival : Component
{
    public const string Killed = "Zorvik had you. Back to the doorway.";
    public const string Accident = "That was the end of you. Back to the doorway.";

    /// <summary>From the moment of death to the return: the seizing, the blow and the fall take under three.</summary>
    private const int AfterDeathMs = 4500;

    private const float SaidSeconds = 3;

    /// <summary>Each station's room, in the wing's order.</summary>
    [Required] public List<SceneObject> rooms = [];

    [Inject] private IPlayer player = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private readonly List<(int Room, SceneObject Enemy, Transform Place, bool Active)> kept = [];
    private SceneObject returnPoint = null!;
    /// <summary>The player has come into the wing and not died since: a body not yet spawned also reports a death.</summary>
    private bool living;

    protected override void OnStart()
    {
        returnPoint = Owner.Add(new SceneObject("Return point"));
        for (var room = 0; room < rooms.Count; room++)
        {
            foreach (var ai in rooms[room].GetAllInChildren<IAI>(includeInactive: true))
            {
                var enemy = ((Component)ai).Owner;
                var place = Owner.Add(new SceneObject($"{enemy.Name}'s place", enemy.Transform.Position, enemy.Transform.EulerAngles));
                kept.Add((room, enemy, place.Transform, enemy.IsActive));
            }
        }

        Listen(() => player.OnLive += OnLive, () => player.OnLive -= OnLive);
        Listen(() => player.OnKilledByEnemy += OnKilled, () => player.OnKilledByEnemy -= OnKilled);
        Listen(() => player.OnDeadByAccident += OnAccident, () => player.OnDeadByAccident -= OnAccident);
    }

    private void OnLive() => living = true;

    private void OnKilled() => Return(Killed).Forget();

    private void OnAccident() => Return(Accident).Forget();

    private async Task Return(string said)
    {
        if (!living)
            return;

        living = false;
        var room = RoomAt(player.Body.Position);
        // The scene's own, as the wing let the player in by; a resolved one would be another, answering nothing.
        var input = World.Scene.Require<PlayerInputController>();
        await input.StopPlayerInput(Lifetime);
        await timeAdapter.Delay(AfterDeathMs, Lifetime);

        returnPoint.Transform.Position = Wing.BeforeDoorwayOf(room) with { Y = 0.605f };
        returnPoint.Transform.EulerAngles = rooms[room].Transform.EulerAngles;
        player.Reset();
        await input.SpawnPlayer(returnPoint.Transform, standUp: true, playerVisible: true, Lifetime);
        await input.InitPlayerInput(Lifetime);
        (player.CanMove, player.CanLook) = (true, true);
        PutBack(room);
        canvasRoot.GameMessageView.ShowMessage(said, SaidSeconds, Lifetime).Forget();
    }

    /// <summary>The room whose width along the corridor takes in that spot; the nearest, from the corridor's ends.</summary>
    private int RoomAt(Vector3 spot) =>
        Math.Clamp((int)MathF.Floor(spot.X / Wing.RoomWidth), 0, rooms.Count - 1);

    /// <summary>
    /// Stops the room's enemies, whatever they were at, puts each where he stood when the wing opened, shown or put
    /// away as he was then, and has the room's plays wait for the visitor again. Only once the visitor lives: an enemy
    /// set off while they are dead stands where he is.
    /// </summary>
    private void PutBack(int room)
    {
        foreach (var (_, enemy, place, active) in kept.Where(keep => keep.Room == room))
        {
            // Put away and shown again, as the game does between its hunts, so that he stands afresh.
            if (enemy.IsActive)
                enemy.Require<IAI>().StopAI();

            enemy.SetActive(false);
            (enemy.Transform.Position, enemy.Transform.EulerAngles) = (place.Position, place.EulerAngles);
            enemy.SetActive(active);
        }

        foreach (var replay in rooms[room].GetAllInChildren<IReplayable>(includeInactive: true))
            replay.Replay();
    }
}
