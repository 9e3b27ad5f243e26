using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Playtest.Shots;

/// <summary>
/// Floors five and six apart, each in its own look: the first guest room and cellar on each, by the deepest view.
/// </summary>
internal sealed class FloorsVisit(GameSetup setup, Action<World, string> save) : Visit(setup.Reached(Floors.Max()), save)
{
    private const int CheckpointEvery = 5;

    // Five apart first, then six apart from the first.
    private static readonly int[] Floors = [1, 6, 11, 16, 7, 13];

    private static readonly string[] Dressings = ["Guest", "Cellar"];

    private int Floor => State.Level?.LevelNumber ?? 0;

    protected override void TakePictures()
    {
        foreach (var floor in Floors)
        {
            // A game starts at a checkpoint, so the player clears the floor before this one first.
            Player.Plan = new Plan { Level = Math.Max(floor / CheckpointEvery * CheckpointEvery, 1), CollectsCoins = false };
            Player.PlayUntil(() => State.Situation == Situation.Playing && Floor == floor);
            foreach (var dressing in Dressings)
                ShootFirst(dressing, floor);

            Player.Plan = Player.Plan with { GivesUp = true };
            Player.PlayUntil(Situation.MainMenu);
        }
    }

    private void ShootFirst(string dressing, int floor)
    {
        Player.PlayUntil(() => Floor != floor || (State.Situation == Situation.Playing && IsIn(dressing)));
        if (Floor != floor || !IsIn(dressing))
            return;

        var (viewpoint, subject) = ViewsOf(State.Level!.GetCurrentRoom()!).MaxBy(view => Depth(view.From, view.At));
        Player.Do(() => Player.Legs.WalkTo(viewpoint));
        Player.Do(() => Player.Legs.LookAt(subject));
        Shoot($"floor-{floor:00}-{dressing.ToLowerInvariant()}", after: 1.5f);
    }

    private bool IsIn(string dressing) =>
        State.Level?.GetCurrentRoom() is { CellAmount: >= 4, ConnectionAmount: > 1 } room
        && room.Owner.Get<StartRoomInfo>() is null && room.Owner.Get<EndRoomInfo>() is null
        && room.SetDressingInfo?.SelectedCategory?.GameObject.Name == dressing
        && ViewsOf(room).Any();
}
