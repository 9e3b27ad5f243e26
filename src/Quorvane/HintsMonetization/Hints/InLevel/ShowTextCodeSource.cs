using Quorvane.Game.Interaction;

namespace Quorvane.Game.Hints;

/// <summary>A hint whose text gives away a generated code, which stands where the text says "{0}".</summary>
public class ShowTextCodeSource : ShowTextSource
{
    /// <summary>The code's identifier.</summary>
    public string password = "";

    [Inject] private IPasswordsProvider passwordsProvider = null!;

    /// <summary>Without a code, the places for it are left empty.</summary>
    public override string GetFinalText(string text) =>
        base.GetFinalText(text).Replace("{0}", passwordsProvider.GetPassword(password) ?? "", StringComparison.Ordinal);
}
