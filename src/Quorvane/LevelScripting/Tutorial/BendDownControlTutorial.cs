/*
 * Picks the scheme's crouch button for the inherited lesson to show, mark and await.
 */
using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Game.Tutorial;

/// <summary>Teaches crouching.</summary>
public sealed class BendDownControlTutorial : StanceButtonTutorial
{
    protected override IGameInputView? ButtonOf(IGameInputController scheme) => scheme.BendDownInputView;
}
