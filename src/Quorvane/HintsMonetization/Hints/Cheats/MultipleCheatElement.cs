namespace Quorvane.Data.Progression.Cheat;

/// <summary>Stands for whichever of several elements its selector chose; that element runs its own consequences.</summary>
public class MultipleCheatElement : CheatElement
{
    [Required] public CheatElementSelector cheatElementSelector = null!;

    /// <summary>
    /// Empty while nothing is chosen, so that no request finds it and the other elements are still found by theirs.
    /// </summary>
    public override string Name => cheatElementSelector.CheatElementSelected?.Name ?? "";

    /// <summary>Its own place while nothing is chosen.</summary>
    public override Vector3 ElementPosition =>
        cheatElementSelector.CheatElementSelected?.ElementPosition ?? Transform.Position;

    public override Task DoCheat(CancellationToken cancellationToken) =>
        Selected.DoCheat(cancellationToken);

    private ICheatElement Selected => cheatElementSelector.CheatElementSelected
        ?? throw new InvalidOperationException($"{this} has no element chosen to solve.");
}
