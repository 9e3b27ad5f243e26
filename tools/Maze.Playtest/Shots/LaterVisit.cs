using Maze.Content.Models;
using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.UI.Widgets;
using Quorvane.Data.Economy;

namespace Maze.Playtest.Shots;

/// <summary>What a seasoned player sees: power-ups, the level choice, every dressing, and a death.</summary>
internal sealed class LaterVisit(GameSetup setup, Action<World, string> save) : Visit(Seasoned(setup), save)
{
    private const int Highscore = 12;
    private const int Purse = 260;
    private const float Far = 5, Near = 2.2f;

    /// <summary>Metres from the eye to a surface that it nearly touches.</summary>
    private const float CloseUp = 0.3f;

    private Vector3? EnemyFace => State.Enemy?.Position + Vector3.Up * 1.5f;

    private float EnemyDistance => Vector3.Distance(State.Position, State.Enemy?.Position ?? new(float.MaxValue));

    /// <summary>He is turned towards the player, with nothing in front of either shoulder.</summary>
    private bool FacesEnemy =>
        State.Enemy?.Transform is { } body
        && Vector3.Angle(body.Forward, State.Position - body.Position) < 40
        && State.HasClearView(body.TransformPoint(new(-0.4f, 1.5f, 0)))
        && State.HasClearView(body.TransformPoint(new(0.4f, 1.5f, 0)));

    protected override void TakePictures()
    {
        SeePowerUps();
        Player.Plan = new Plan { Level = 10, CollectsCoins = false };
        Shoot(Situation.LevelChoice, "level-choice");
        SeeDressings();
        SeeEnemyFromAfar();
        Player.Plan = Player.Plan with { GivesUp = true };
        Player.PlayUntil(Situation.MainMenu);
        Die();
    }

    private static GameSetup Seasoned(GameSetup setup)
    {
        setup.Reached(Highscore).Store.SetInt(Currency.Coins, Purse);
        return setup;
    }

    private void SeePowerUps()
    {
        Shoot(Situation.MainMenu, "menu");
        Open(State.Menu.powerupsButton, "power-ups");
        var card = State.Cards[0];
        var button = card.Owner.GetInChildren<TryLevelUpPowerUpOnPressButton>()!;
        HoldUntil(() => button.filledImage.fillAmount > 0.6f);
        Shoot("power-up-held");
        HoldUntil(() => card.PowerUp!.Level > 0);
        Shoot("power-up-bought", after: 0.3f);

        void HoldUntil(Func<bool> condition) => Player.Do(() =>
        {
            Player.Pointer.Hold(button);
            return condition();
        });
    }

    // Each in a large room, by the deepest view across it.
    private void SeeDressings()
    {
        List<Decor> unseen = [.. Decor.All];
        while (unseen.Count > 0)
        {
            Player.PlayUntil(() => State.Situation == Situation.Playing && unseen.Exists(IsAround));
            var (decor, room) = (unseen.Find(IsAround)!, State.Level!.GetCurrentRoom()!);
            var (viewpoint, subject) = ViewsOf(room).MaxBy(view => Depth(view.From, view.At));
            Player.Do(() => Player.Legs.WalkTo(viewpoint));
            Player.Do(() => Player.Legs.LookAt(subject));
            Shoot($"dressing-{decor.Name.ToLowerInvariant()}", after: 1.5f);
            ShootCloseUps(decor.Name.ToLowerInvariant());
            unseen.Remove(decor);
        }

        bool IsAround(Decor decor) =>
            State.Level?.GetCurrentRoom() is { CellAmount: >= 9, ConnectionAmount: > 1 } room
            && room.Owner.Get<StartRoomInfo>() is null && room.Owner.Get<EndRoomInfo>() is null
            && room.SetDressingInfo?.SelectedCategory?.GameObject.Name == decor.Name;
    }

    // A wall hugged, a little aslant as in a corridor, and the floor as a player sees it who has fallen.
    private void ShootCloseUps(string dressing)
    {
        var eyes = State.Eyes;
        var wall = Enumerable.Range(0, 16)
            .Select(turn => Cast(Quaternion.Euler(0, turn * 22.5f, 0) * Vector3.Forward))
            .OfType<CastHit>()
            .Where(hit => MathF.Abs(hit.Normal.Y) < 0.2f)
            .MinBy(hit => hit.Distance);
        var along = Vector3.Cross(wall.Normal, Vector3.Up).Normalized;
        ShootFromEye(wall.Point + wall.Normal * CloseUp, wall.Point + along * 0.15f, $"close-wall-{dressing}");

        var floor = Cast(Vector3.Down)!.Value;
        var ahead = State.Player.PlayerCamera.Camera.Transform.Forward.Flat.Normalized;
        ShootFromEye(floor.Point + Vector3.Up * CloseUp, floor.Point + ahead * 0.45f, $"close-floor-{dressing}");

        CastHit? Cast(Vector3 way) =>
            Game.World.Physics.Raycast(eyes, way, out var hit, 8, GameState.Scenery, hitTriggers: false) ? hit : null;
    }

    // In training he takes no notice, so the player can keep near him until his round gives a long view.
    private void SeeEnemyFromAfar()
    {
        Player.PlayUntil(() => State.Situation == Situation.Playing && State.Enemy is not null);
        Player.Do(
            () =>
            {
                if (FacesEnemy && EnemyDistance is > Far and < 2 * Far && Depth(State.Eyes, EnemyFace!.Value) > Far)
                    return Player.Legs.LookAt(EnemyFace!.Value);
                if (EnemyDistance > 1.5f * Far)
                    Player.Legs.WalkTo(State.Enemy!.Position);
                return false;
            },
            timeout: 1800);
        Shoot("enemy-far");
    }

    // From as near as he comes, his cap rises under the HUD's panels: a step or two back, where there is room, shows
    // all of him below them.
    private Vector3 StepBackFromEnemy()
    {
        const float Back = 1.6f, Clearance = 0.3f;
        var away = (State.Eyes - State.Enemy!.Position).Flat.Normalized;
        var room = Game.World.Physics.Raycast(State.Eyes, away, out var hit, Back + Clearance, GameState.Scenery, hitTriggers: false)
            ? hit.Distance - Clearance
            : Back;
        return State.Eyes + away * MathF.Max(0, room);
    }

    private void Die()
    {
        Player.Plan = new Plan { Mode = Mode.Normal, Level = 5, Temper = Temper.Reckless };
        Player.PlayUntil(() => State.Situation == Situation.Playing && State.Enemy is not null);

        // Left to find the player, he comes face first.
        Player.Do(
            () => (Player.Legs.LookAt(EnemyFace!.Value) && FacesEnemy && EnemyDistance < Near)
                || State.Situation == Situation.Dying,
            timeout: 1800);
        Shoot("enemy-near");
        ShootFromEye(StepBackFromEnemy(), State.Enemy!.Position + Vector3.Up * 0.9f, "enemy-whole");
        Shoot(Situation.Dying, "enemy-grip", after: 0.5f);
        Shoot("enemy-killing", after: 0.6f);
        Shoot(Situation.ContinueOffer, "continue-offer", after: 2);
        Shoot(Situation.Playing, "respawn", after: 1.4f);
        Shoot(Situation.GameOver, "game-over", after: 3);
    }
}
