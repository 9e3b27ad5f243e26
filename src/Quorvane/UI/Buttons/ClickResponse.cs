namespace Quorvane.UI;

/// <summary>Does one thing at each click of the button on its object.</summary>
public abstract class ClickResponse : Component
{
    protected override void OnCreate() => this.Listen(Owner.Require<Button>(), OnClick);

    protected abstract void OnClick();
}
