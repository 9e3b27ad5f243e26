/*
 * Takes the pictures for a panel, in slot order; entries may be null.
 */
namespace Quorvane.Views.Hints;

public interface IHintImagesView : IHintContentView
{
    void SetIcons(IReadOnlyList<Sprite?> sprites);
}
