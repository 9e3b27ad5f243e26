using System.Globalization;

namespace Quorvane.Game.Interaction;

/// <summary>An interact response that reads a code. One that was never registered is an authoring fault.</summary>
public abstract class PasswordOnInteract : OnInteract
{
    public string passwordID = "";

    [Inject] private IPasswordsProvider passwordsProvider = null!;

    protected string Password => passwordsProvider.GetPassword(passwordID)
        ?? throw new InvalidOperationException($"{this} needs the code \"{passwordID}\", which was never generated.");

    /// <summary>The option whose index the code spells.</summary>
    protected T Choose<T>(List<T> options) => options[int.Parse(Password, CultureInfo.InvariantCulture)];
}
