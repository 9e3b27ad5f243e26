using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A dark board behind a sign's words, as wide as they are, so that what is written on a wall stands on something. It
/// is taken down while the sign says nothing.
/// </summary>
public sealed class Signboard : Component
{
    /// <summary>In lines: a letter's mean width, and the board's edge around the words.</summary>
    private const float LetterWidth = 0.44f, Margin = 0.4f;

    /// <summary>A hand's breadth of wood behind the letters, towards the wall.</summary>
    private const float Behind = 0.012f;

    [Required] public WorldText text = null!;

    /// <summary>A board of one metre square, stretched to the words.</summary>
    [Required] public SceneObject board = null!;

    public static Signboard Under(WorldText text)
    {
        var board = new SceneObject("Board", new(0, 0, Behind), active: false)
        {
            new MeshRenderer(Shapes.Box(1, 1, 0.02f).Of(Stuff.Ebony).ToMesh(), PropAtlas.Material) { castsShadows = false },
        };
        text.Owner.Add(board);
        return new Signboard { text = text, board = board };
    }

    protected override void OnLateFrame()
    {
        var shown = text.Text.Length > 0;
        if (board.IsActive != shown)
            board.SetActive(shown);

        if (shown)
            board.Transform.LocalScale = new(
                (text.Text.Length * LetterWidth + 2 * Margin) * text.size, (1 + 2 * Margin) * text.size, 1);
    }
}
