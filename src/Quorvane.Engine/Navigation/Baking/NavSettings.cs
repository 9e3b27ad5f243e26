namespace Quorvane.Engine.Navigation;

/// <summary>The walker that a mesh is baked for, in metres and degrees.</summary>
public sealed record NavSettings
{
    /// <summary>Kept clear of every wall and ledge.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>The headroom that a floor needs; more than twice <see cref="StepHeight"/>.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.3f;

    public float MaxSlope { get; init; } = 45;

    /// <summary>The grain of the bake. An edge may lie up to one cell further from its wall than it need be.</summary>
    public float CellSize { get; init; } = 0.1f;
}
