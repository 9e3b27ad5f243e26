namespace Quorvane.Engine.Animation;

/// <summary>Clips that stand in for those of an animator's graph, each under the name of the one it replaces.</summary>
public sealed class ClipOverrides(params IEnumerable<(string Original, AnimationClip Replacement)> pairs)
{
    private readonly Dictionary<string, AnimationClip> replacements = pairs.ToDictionary();

    internal IEnumerable<AnimationClip> Clips => replacements.Values;

    internal AnimationClip Replace(AnimationClip clip) => replacements.GetValueOrDefault(clip.Name, clip);
}
