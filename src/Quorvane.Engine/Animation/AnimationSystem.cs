namespace Quorvane.Engine.Animation;

/// <summary>Advances a world's animators, clip players and timelines, and knows its particle emitters.</summary>
public sealed class AnimationSystem
{
    internal AnimationSystem(int seed) => Scatter = new Rng(seed);

    /// <summary>The live emitters, for whoever draws them.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => LiveEmitters;

    internal List<ParticleEmitter> LiveEmitters { get; } = [];

    internal FrameCalls Players { get; } = new("Advance", static c => ((AnimationPlayer)c).RunAdvance());

    /// <summary>Particles draw from a generator of their own, so that what is in view never changes the game.</summary>
    internal Rng Scatter { get; }

    internal void Step() => Players.Run();
}
