using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// A dark board in a brass rim behind a sign's words, as wide as they are, so that what is written on a wall stands on
/// something. It is taken down while the sign says nothing.
/// </summary>
public sealed class Signboard : Component
{
    /// <summary>In lines: a letter's mean width, and the board's edge around the words.</summary>
    private const float LetterWidth = 0.44f, Margin = 0.4f;

    /// <summary>Metres: the board behind the letters, towards the wall, and the rim's width around it.</summary>
    private const float Behind = 0.012f, Rim = 0.025f;

    [Required] public WorldText text = null!;

    /// <summary>Holds the face and the rim, each of one metre square, stretched to the words.</summary>
    [Required] public SceneObject board = null!;

    public static Signboard Under(WorldText text)
    {
        var board = new SceneObject("Board", new(0, 0, Behind), active: false)
        {
            new SceneObject("Face") { Plank(Stuff.Ebony) },
            new SceneObject("Rim", new(0, 0, 0.006f)) { Plank(Stuff.Brass) },
        };
        text.Owner.Add(board);
        return new Signboard { text = text, board = board };

        static MeshRenderer Plank(Stuff stuff) =>
            new(Shapes.Box(1, 1, 0.02f).Of(stuff).ToMesh(), PropAtlas.Material) { castsShadows = false };
    }

    protected override void OnLateFrame()
    {
        var shown = text.Text.Length > 0;
        if (board.IsActive != shown)
            board.SetActive(shown);

        if (!shown)
            return;

        var face = new Vector2(text.Text.Length * LetterWidth + 2 * Margin, 1 + 2 * Margin) * text.size;
        board.Child("Face")!.Transform.LocalScale = new(face, 1);
        board.Child("Rim")!.Transform.LocalScale = new(face + new Vector2(2 * Rim), 1);
    }
}
