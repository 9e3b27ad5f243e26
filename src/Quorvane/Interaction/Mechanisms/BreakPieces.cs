namespace Quorvane.Game.Interaction;

/// <summary>How an object falls to loose pieces. A breaking component holds one, and says when.</summary>
public sealed class BreakPieces
{
    /// <summary>Those without a rigid body are left alone.</summary>
    public List<SceneObject> break_pieces = [];

    /// <summary>The pieces are the object and all that is active below it, whatever the list says.</summary>
    public bool searchPiecesInChild;

    public bool disableInteraction;
    public bool disableOnBreak;

    /// <summary>Sets the pieces of the object free, and hands each one's body to <paramref name="push"/>.</summary>
    public void BreakApart(SceneObject owner, Action<RigidBody>? push = null)
    {
        foreach (var piece in searchPiecesInChild ? owner.Tree() : break_pieces)
        {
            var body = piece.Get<RigidBody>();
            if (body is null)
                continue;

            piece.Get<Collider>()?.IsEnabled = true;
            piece.SetActive(true);
            piece.SetParent(null);
            body.IsKinematic = false;
            push?.Invoke(body);
        }

        if (disableInteraction)
            owner.Require<IInteractable>().Enabled = false;

        if (disableOnBreak)
            owner.SetActive(false);
    }
}
