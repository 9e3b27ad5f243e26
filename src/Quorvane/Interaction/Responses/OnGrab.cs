/*
 * Makes only the grab reaction mandatory; update, hide and show do nothing unless overridden.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnGrab"/>
public abstract class OnGrab : Component, IOnGrab
{
    public abstract void DoOnGrab();

    public virtual void DoOnUpdate() { }

    public virtual void DoOnHide() { }

    public virtual void DoOnShow() { }
}
