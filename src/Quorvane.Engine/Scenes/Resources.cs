namespace Quorvane.Engine.Scenes;

/// <summary>
/// Authored data that code loads by path rather than by reference. A game puts its assets here when it boots; a path
/// that holds nothing, or something of another type, loads nothing.
/// </summary>
public sealed class Resources
{
    private readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);

    /// <summary>Replaces whatever the path held.</summary>
    public void Add(string path, object asset) => assets[path] = asset;

    public bool Remove(string path) => assets.Remove(path);

    public T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path) as T;
}
