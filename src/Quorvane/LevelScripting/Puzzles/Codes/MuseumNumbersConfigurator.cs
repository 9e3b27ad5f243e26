using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Spells a level's code in digit meshes, once, when it starts: three displays drawn at random go dark, and the
/// others, in order, show the code's digits.
/// </summary>
public sealed class MuseumNumbersConfigurator : Component
{
    private const int HiddenDisplays = 3;

    public string passwordID = "";

    /// <summary>At each digit, its mesh.</summary>
    public Mesh[] numberMeshes = [];

    public List<MeshRenderer> meshFilters = [];

    /// <summary>The identifier that <see cref="Test"/> shows instead.</summary>
    public string testCode = "";

    [Inject] private IPasswordsProvider passwordsProvider = null!;

    /// <summary>Does the same with <see cref="testCode"/>, to try out a layout.</summary>
    public void Test() => Configure(testCode);

    protected override void OnStart() => Configure(passwordID);

    private void Configure(string id)
    {
        List<MeshRenderer> displays = [.. meshFilters];
        for (var i = 0; i < HiddenDisplays && displays.Count > 0; i++)
        {
            var hidden = World.Random.Range(0, displays.Count);
            displays[hidden].Owner.SetActive(false);
            displays.RemoveAt(hidden);
        }

        var code = passwordsProvider.GetPassword(id);
        if (code is null || code.Length > displays.Count || !code.All(char.IsAsciiDigit) || numberMeshes.Length < 10)
        {
            Log.Error($"{this} cannot show the code {code ?? "(none)"} of {id} on {displays.Count} displays.");
            return;
        }

        for (var p = 0; p < code.Length; p++)
            displays[p].Mesh = numberMeshes[code[p] - '0'];
    }
}
