namespace Quorvane.Game.Interaction;

/// <summary>Notes in the log when it would be outlined.</summary>
public sealed class SelectableWithOutline : Selectable
{
    protected override void ItemResponseToSelect() => Log.Info("Outline");

    protected override void ItemResponseToUnselect() => Log.Info("Not outline");
}
