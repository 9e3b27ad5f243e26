namespace Quorvane.Engine.Animation;

/// <summary>A way into the state <paramref name="To"/>, faded over that many seconds.</summary>
public sealed record StateTransition(string To, float Seconds = 0.25f)
{
    /// <summary>Taken only while this holds: <c>animator => animator.GetBool("climb")</c>.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Taken only once this fraction of the state has played.</summary>
    public float After { get; init; }
}
