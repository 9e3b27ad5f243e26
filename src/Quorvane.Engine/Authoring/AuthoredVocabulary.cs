namespace Quorvane.Engine.Authoring;

/// <summary>What a game's content may name: the sets that <see cref="ContentLint"/> checks names against.</summary>
public sealed class AuthoredVocabulary
{
    /// <summary>The mixer's sound groups and playlists.</summary>
    public IReadOnlySet<string> Sounds { get; init; } = new HashSet<string>();

    /// <summary>The terms that have a text in every language.</summary>
    public IReadOnlySet<string> Terms { get; init; } = new HashSet<string>();

    /// <summary>Every layer, by name.</summary>
    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();

    /// <summary>The tags that an object may carry.</summary>
    public IReadOnlySet<string> Tags { get; init; } = new HashSet<string>();

    /// <summary>Tags that code gives to objects while the game runs, which no authored object carries.</summary>
    public IReadOnlySet<string> TagsGivenByCode { get; init; } = new HashSet<string>();

    /// <summary>Checkable events that code achieves or fails by name.</summary>
    public IReadOnlySet<string> EventsAchievedByCode { get; init; } = new HashSet<string>();

    /// <summary>Checkable events that code watches by name.</summary>
    public IReadOnlySet<string> EventsWatchedByCode { get; init; } = new HashSet<string>();
}
