namespace Quorvane.Views;

/// <summary>A view whose buttons start further shows and hides, under the token that it was last shown with.</summary>
public abstract class MenuView : View
{
    protected CancellationToken ct;

    public override Task Show(CancellationToken cancellationToken = default)
    {
        ct = cancellationToken;
        return base.Show(cancellationToken);
    }
}
