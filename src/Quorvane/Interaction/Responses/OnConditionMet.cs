namespace Quorvane.Game.Interaction;

/// <summary>Runs when the condition on its object reports that it is met.</summary>
public abstract class OnConditionMet : Component
{
    public abstract void DoOnConditionMet();

    protected override void OnStart()
    {
        var conditionToInteract = Owner.Require<IConditionToInteract>();
        Listen(
            () => conditionToInteract.OnConditionMet += DoOnConditionMet,
            () => conditionToInteract.OnConditionMet -= DoOnConditionMet);
    }
}
