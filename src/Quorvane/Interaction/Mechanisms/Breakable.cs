namespace Quorvane.Game.Interaction;

/// <summary>An object that falls to loose pieces. Each kind says when.</summary>
public abstract class Breakable : Component
{
    /// <summary>Those without a rigid body are left alone.</summary>
    public List<SceneObject> break_pieces = [];

    /// <summary>The pieces are this object and all that is active below it, whatever the list says.</summary>
    public bool searchPiecesInChild;

    public bool disableInteraction;
    public bool disableOnBreak;

    /// <summary>Sets the pieces free, and hands each one's body to <paramref name="push"/>.</summary>
    protected void BreakApart(Action<RigidBody>? push = null)
    {
        foreach (var piece in searchPiecesInChild ? Owner.Tree() : break_pieces)
        {
            if (piece.Get<RigidBody>() is not { } body)
                continue;

            piece.Get<Collider>()?.IsEnabled = true;
            piece.SetActive(true);
            piece.SetParent(null);
            body.IsKinematic = false;
            push?.Invoke(body);
        }

        if (disableInteraction)
            Owner.Require<IInteractable>().Enabled = false;

        if (disableOnBreak)
            Owner.SetActive(false);
    }
}
