namespace Quorvane.Game.Interaction;

/// <summary>Lets an object that was built as scenery move from now on.</summary>
public sealed class SetNotStaticOnInteract : InstantOnInteract
{
    protected override void Respond() => Owner.IsStatic = false;
}
