namespace Quorvane.Views.Hints;

/// <summary>The locations panel: a picture of each place where the element lies, as many as it has slots.</summary>
public class HintImagesView : UnlockableHintContentView, IHintImagesView
{
    public List<ImageData> images = [];

    /// <summary>Pictures beyond the last slot are left out.</summary>
    public virtual void SetIcons(IReadOnlyList<Sprite?> sprites)
    {
        for (var i = 0; i < images.Count; i++)
        {
            var shown = i < sprites.Count;
            images[i].content.SetActive(shown);
            if (shown)
                images[i].spriteHolder.sprite = sprites[i];
        }
    }

    public sealed class ImageData
    {
        [Required] public Image spriteHolder = null!;
        [Required] public SceneObject content = null!;
    }
}
