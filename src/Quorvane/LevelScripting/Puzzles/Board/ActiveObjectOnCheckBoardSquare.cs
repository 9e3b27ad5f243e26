namespace Quorvane.Game.Puzzles.Board;

/// <summary>Shows one of its objects, drawn afresh at each check of its square, and none once it is cleared.</summary>
public sealed class ActiveObjectOnCheckBoardSquare : Component
{
    /// <summary>At least one.</summary>
    public List<SceneObject> objectsToActive = [];

    protected override void OnStart()
    {
        if (objectsToActive.Count == 0)
            Log.Error($"{this} has no objects to show.");

        Listen(Owner.Get<IBoardSquare>(), s => s.OnCheck += ShowOne, s => s.OnCheck -= ShowOne);
        Listen(Owner.Get<IBoardSquare>(), s => s.OnUncheck += HideAll, s => s.OnUncheck -= HideAll);
    }

    private void ShowOne()
    {
        HideAll();
        // With nothing to draw from, the check must still reach the square's other listeners.
        if (objectsToActive.Count > 0)
            World.Random.Pick(objectsToActive).SetActive(true);
    }

    private void HideAll() => objectsToActive.ForEach(static shown => shown.SetActive(false));
}
