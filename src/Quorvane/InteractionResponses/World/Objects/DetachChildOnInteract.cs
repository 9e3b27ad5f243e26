namespace Quorvane.Game.Interaction;

/// <summary>Lets a child go to the scene's root, where it stays as it stands.</summary>
public sealed class DetachChildOnInteract : Component, IOnInteract
{
    /// <summary>Left out, the first child of this object, which must have one.</summary>
    public Transform? child;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        var detached = child?.Owner ?? (Owner.Children.Count > 0
            ? Owner.Children[0]
            : throw new InvalidOperationException($"{Owner.Path} has no child to let go."));
        detached.SetParent(null);
        return Task.CompletedTask;
    }
}
