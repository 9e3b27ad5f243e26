using System.Globalization;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Shows a level's code as the picture of that number, once, when it starts: the renderer's material takes the picture.
/// </summary>
public sealed class UpdateSpriteFromPassword : Component
{
    public List<Sprite> sprites = [];
    public string passwordID = "";
    [Required] public MeshRenderer spriteRenderer = null!;

    [Inject] private IPasswordsProvider passwordProvider = null!;

    protected override void OnStart()
    {
        var code = passwordProvider.GetPassword(passwordID);
        if (!int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || number >= sprites.Count)
        {
            Log.Error($"{this} has no picture for the code {code ?? "(none)"} of {passwordID}.");
            return;
        }

        spriteRenderer.Material = spriteRenderer.Material with { Albedo = sprites[number].Texture };
    }
}
