using Maze.Content.Screens;
using Quorvane.Game.Player;

namespace Quorvane.Showcase;

/// <summary>
/// Writes the name of what the player aims at just under the dot, in letters with no panel, so that a thing with no
/// name shows none. The maze names nothing; the wing's stations name what a visitor has to tell apart.
/// </summary>
public sealed class AimedName : Component
{
    /// <summary>Under the game's messages, over the 3D picture.</summary>
    private const int SortingOrder = 5;

    [Required] public Label label = null!;

    [Inject] private IPlayer player = null!;

    public static SceneObject Layer()
    {
        var name = new AimedName { label = Lettering.Heading().Shadowed() };
        return Fittings.Layer(
            "Name of the aimed thing",
            SortingOrder,
            new SceneObject("Name") { CanvasRect.At(Anchor.Center, 0, -60, 1000, 56), name.label, name });
    }

    protected override void OnLateFrame()
    {
        var aimed = player.ItemsSelector.ItemSelected;
        label.Text = aimed is { Interactable.Enabled: true } ? aimed.LocalizedName : "";
    }
}
