/*
 * Adds navigation to the shared options: back hides this screen, and two buttons show the credits
 * and the languages without hiding it first. The three handlers pass on the token kept in ct.
 */
using Quorvane.UI;
using Quorvane.UI.Widgets;

namespace Quorvane.Views;

/// <summary>The settings screen of a main menu. The credits and the languages open on top of it.</summary>
public class SettingsUIView : OptionsView, ISettingsView
{
    [Required] public Button backButton = null!;
    [Required] public Button creditsButton = null!;
    [Required] public Button languagesButton = null!;
    [Required] public View creditsView = null!;
    [Required] public View languagesView = null!;

    public CustomCheckboxWidget? TrapSkinWidget => trapSkinWidget;

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(backButton, BackButtonOnClick);
        this.Listen(creditsButton, CreditsButtonOnClick);
        this.Listen(languagesButton, LanguagesButtonOnClick);
    }

    /// <summary>
    /// Stores the size as well, which the shared version does not: 1.5 is saved as it is and makes
    /// the stick 600 units wide and high.
    /// </summary>
    protected override void OnUpdateJoystick(float size) => base.OnUpdateJoystick(settings.JoystickSize = size);

    private Task BackButtonOnClick() => Hide(ct);

    private Task CreditsButtonOnClick() => creditsView.Show(ct);

    private Task LanguagesButtonOnClick() => languagesView.Show(ct);
}
