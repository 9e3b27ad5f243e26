using Quorvane.Game.Interaction;
using static System.StringComparison;

namespace Quorvane.Game.Environment;

/// <summary>Sounds, loudly enough for enemies to hear, when a wrong code is entered on a screen.</summary>
public sealed class PlaySoundOnEnterWrongScreenCode : NoisySound
{
    [Required] public CodeScreen codeScreen = null!;
    public string passwordID = "";

    [Inject] private IPasswordsProvider passwordsProvider = null!;

    public void OnCodeEntered(string codeEntered)
    {
        if (codeEntered != "" && !string.Equals(codeEntered, passwordsProvider.GetPassword(passwordID), Ordinal))
            Play();
    }

    protected override void OnStart() =>
        Listen(() => codeScreen.OnEnteredCode += OnCodeEntered, () => codeScreen.OnEnteredCode -= OnCodeEntered);
}
