/*
 * Picks the scheme's stand-up button, whose press ends the inherited wait with true.
 */
using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Game.Tutorial;

/// <summary>Teaches standing up again.</summary>
public sealed class StandUpControlTutorial : StanceButtonTutorial
{
    /// <summary>
    /// Null makes the inherited lesson throw before it shows a button.
    /// </summary>
    protected override IGameInputView? ButtonOf(IGameInputController scheme) => scheme.StandUpInputView;
}
