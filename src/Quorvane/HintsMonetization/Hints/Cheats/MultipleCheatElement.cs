namespace Quorvane.Data.Progression.Cheat;

/// <summary>Stands for whichever of several elements its selector chose; that element runs its own consequences.</summary>
public class MultipleCheatElement : CheatElement
{
    [Required] public CheatElementSelector cheatElementSelector = null!;

    public override string Name => cheatElementSelector.CheatElementSelected.Name;

    public override Vector3 ElementPosition => cheatElementSelector.CheatElementSelected.ElementPosition;

    public override Task DoCheat(CancellationToken cancellationToken) =>
        cheatElementSelector.CheatElementSelected.DoCheat(cancellationToken);
}
