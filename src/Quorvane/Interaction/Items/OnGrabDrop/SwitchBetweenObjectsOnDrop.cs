namespace Quorvane.Game.Interaction;

/// <summary>Shows one object in place of another when its item is first dropped.</summary>
public sealed class SwitchBetweenObjectsOnDrop : ObjectSwitcher, IOnDrop
{
    public void DoOnDrop() => TrySwitch();
}
