namespace Quorvane.Engine.Rendering;

/// <summary>The components of one kind that are to be drawn. Joining, leaving and walking it make no garbage.</summary>
public sealed class Roster<T> where T : Component
{
    private readonly HashSet<T> members = [];

    public int Count => members.Count;

    public HashSet<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    internal void Add(T member) => members.Add(member);

    internal void Remove(T member) => members.Remove(member);
}
