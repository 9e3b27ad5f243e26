namespace Quorvane.Game.IA;

/// <summary>A route that a designer has laid out as a row of places.</summary>
public sealed class CheckPointsPath : Component
{
    public List<Transform> path = [];

    public IReadOnlyList<Transform> Path => path;
}
