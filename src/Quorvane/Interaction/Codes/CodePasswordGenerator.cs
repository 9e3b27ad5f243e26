namespace Quorvane.Game.Interaction;

/// <summary>Makes a code of random numbers.</summary>
public sealed class CodePasswordGenerator : Component, IPasswordGenerator
{
    public string passwordID = "";
    public int minValue;

    /// <summary>Never drawn itself: 10 gives single digits.</summary>
    public int maxValue;

    /// <summary>How many numbers are drawn.</summary>
    public int passwordLenght;

    [Inject] private IPasswordsProvider passwordsProvider = null!;

    public void GeneratePassword()
    {
        var numbers = Enumerable.Range(0, passwordLenght).Select(_ => World.Random.Range(minValue, maxValue));
        var code = string.Concat(numbers);
        passwordsProvider.RegisterPassword(passwordID, code);
        Log.Info($"Código de {passwordID}: {code}");
    }
}
