namespace Quorvane.Game.Puzzles.Board;

/// <summary>Shows one of its objects, drawn afresh at each check of its square, and none once it is cleared.</summary>
public sealed class ActiveObjectOnCheckBoardSquare : Component
{
    /// <summary>At least one.</summary>
    public List<SceneObject> objectsToActive = [];

    protected override void OnStart()
    {
        Listen(Owner.Get<IBoardSquare>(), s => s.OnCheck += ShowOne, s => s.OnCheck -= ShowOne);
        Listen(Owner.Get<IBoardSquare>(), s => s.OnUncheck += HideAll, s => s.OnUncheck -= HideAll);
    }

    private void ShowOne()
    {
        HideAll();
        World.Random.Pick(objectsToActive).SetActive(true);
    }

    private void HideAll() => objectsToActive.ForEach(static shown => shown.SetActive(false));
}
