using Quorvane.Game;

namespace Quorvane.UI.Widgets;

/// <summary>A selector whose marker glides to the chosen option. Each option's value must be its position.</summary>
public sealed class OptionSelectionWidgetSlider : OptionSelectionWidget
{
    /// <summary>The marker.</summary>
    [Required] public Transform slider = null!;

    public float tweenDuration = 0.25f;

    [Inject] private IPauseController pauseController = null!;

    /// <summary>Choosing the option that is selected already, as a load does, only places the marker.</summary>
    public override void OnOptionSelected(int optionValue)
    {
        if (GetOption(optionValue) is not { } option)
            return;

        slider.KillTweens();
        if (optionValue == selected)
        {
            slider.Position = option.Transform.Position;
            return;
        }

        base.OnOptionSelected(optionValue);
        slider.TweenPosition(option.Transform.Position, tweenDuration).Unscaled(pauseController.IsPaused);
    }
}
