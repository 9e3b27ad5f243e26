using Quorvane.Data;
using Quorvane.Game.Localization;
using Quorvane.UI.Widgets;

namespace Quorvane.Views;

/// <summary>Lets the player pick the language.</summary>
public sealed class LanguagesUIView : SubMenuView
{
    /// <summary>The value of each option is a language's number.</summary>
    [Required] public OptionSelectionWidget languageSelection = null!;

    [Inject] private ISettings settings = null!;
    [Inject] private ILocalizationService localizationService = null!;

    protected override void OnStart()
    {
        base.OnStart();
        this.Follow(languageSelection, OnUpdateLanguage);
    }

    private void OnUpdateLanguage(int language) => localizationService.SetLanguage(settings.Language = language);
}
