/*
 * Supplies the scheme's action control and its icon, and ends its own offer after a press.
 */
using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>Offers the action button, for one press in each selection.</summary>
public sealed class ShowActionButtonOnSelect : ShowUIButtonOnSelect
{
    protected override IGameInputView? ControlOf(IGameInputController scheme) => scheme.ActionButtonInputView;

    protected override void Dress(IGameInputView control) => control.ChangeIcon(icon);

    protected override void ClickView()
    {
        base.ClickView();
        // Called on this component alone, not through Selectable.Unselect, which would also stop
        // an interaction in progress.
        DoOnUnselect(CancellationToken.None).Forget();
        Log.Info("On CLick action button!");
    }
}
