using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Playtest.Shots;

/// <summary>One run of the game, in which the scripted player stops for pictures.</summary>
internal abstract class Visit
{
    /// <summary>Seconds in which a screen has faded in and come to rest.</summary>
    private const float Settling = 1.2f;

    private readonly Action<World, string> save;

    protected Visit(GameSetup setup, Action<World, string> save)
    {
        this.save = save;
        Game = new HeadlessGame(setup);
        Player = new ScriptedPlayer(Game, new Plan());
    }

    protected HeadlessGame Game { get; }

    protected ScriptedPlayer Player { get; }

    protected GameState State => Game.State;

    public void Walk()
    {
        using (Game)
            TakePictures();
    }

    protected abstract void TakePictures();

    protected void Shoot(string name, float after = 0)
    {
        if (after > 0)
            Player.Wait(after);
        save(Game.World, name);
    }

    /// <summary>Plays on until the screen is up.</summary>
    protected void Shoot(Situation screen, string name, float after = Settling)
    {
        Player.PlayUntil(screen);
        Shoot(name, after);
    }

    protected void Open(Button button, string name)
    {
        Player.Click(button);
        Shoot(name, Settling);
    }

    protected void Shoot(Vector3 subject, string name)
    {
        Player.Do(() => Player.Legs.LookAt(subject));
        Shoot(name, after: 0.15f);
    }

    protected void ShootFrom(Vector3 viewpoint, Vector3 subject, string name)
    {
        Player.Do(() => Player.Legs.WalkTo(viewpoint));
        Shoot(subject, name);
    }

    /// <summary>Puts the eye where no player could stand, for one picture, and gives it back.</summary>
    protected void ShootFromEye(Vector3 eye, Vector3 subject, string name)
    {
        var camera = State.Player.PlayerCamera.Camera.Transform;
        var (position, rotation) = (camera.LocalPosition, camera.LocalRotation);
        camera.Position = eye;
        camera.LookAt(subject);
        save(Game.World, name);
        (camera.LocalPosition, camera.LocalRotation) = (position, rotation);
    }

    /// <summary>Plays on until the player is going for such a goal, and has it in view from at most that far.</summary>
    protected Goal Approach(GoalKind kind, float metres)
    {
        Player.PlayUntil(() => State.Situation == Situation.Playing
            && Player.Explorer.Goal is { } goal && goal.Kind == kind
            && Vector3.Distance(State.Position, goal.Spot) < metres
            && State.HasClearView(goal.Spot + Vector3.Up));
        return Player.Explorer.Goal!;
    }

    // From before each wall, past the middle towards each doorway that lies beyond it.
    protected static IEnumerable<(Vector3 From, Vector3 At)> ViewsOf(RoomInfo room) =>
        from slot in room.Doors
        from doorway in room.Doors
        let middle = room.Transform.Position
        let viewpoint = slot.Transform.TransformPoint(new(0, 1.4f, slot.IsOpened ? -0.3f : -1.1f))
        where doorway.IsOpened && Vector3.Angle(doorway.Transform.Forward, (middle - viewpoint).Flat) < 50
        select (viewpoint, Vector3.Lerp(middle, doorway.Transform.Position, 0.2f) with { Y = 1.25f });

    // A pillar close to the line of sight cuts it short.
    protected float Depth(Vector3 from, Vector3 at)
    {
        var way = at - from;
        return Game.World.Physics.SphereCast(
            from, radius: 0.6f, way.Normalized, out var hit, way.Length(), GameState.Scenery, hitTriggers: false)
            ? hit.Distance
            : way.Length();
    }
}
