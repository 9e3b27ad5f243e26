/*
 * Looks up its object's ISelectable once at start, so selectable stays null before that, or if
 * there is none.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IMetalDetectable"/>
public sealed class MetalDetectable : Component, IMetalDetectable
{
    public ISelectable? selectable { get; set; }

    protected override void OnStart() => selectable = Owner.Get<ISelectable>();
}
