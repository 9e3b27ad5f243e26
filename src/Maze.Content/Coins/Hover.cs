namespace Maze.Content.Collectables;

/// <summary>Turns its object slowly and bobs it about its parent, so that a pick-up catches the eye.</summary>
public sealed class Hover : Component
{
    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 120;

    public float bobHeight = 0.03f;

    /// <summary>Seconds.</summary>
    public float bobPeriod = 2.2f;

    private float time;

    // Each starts at its own moment, so that neighbours don't turn in step. Looks must not use up the game's dice.
    protected override void OnStart() =>
        time = Scalar.Repeat(Transform.Position.X * 1.7f + Transform.Position.Z * 2.9f, 10);

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        Transform.LocalEulerAngles = Vector3.Up * Scalar.Repeat(time * turnSpeed, 360);
        Transform.LocalPosition = Vector3.Up * (bobHeight * MathF.Sin(time * MathF.Tau / bobPeriod));
    }
}
