/*
 * Writes a page's text into the label of an unlockable panel.
 */
namespace Quorvane.Views.Hints;

/// <summary>The description panel.</summary>
public class HintTextView : UnlockableHintContentView, IHintTextView
{
    [Required] public Label textMesh = null!;

    public virtual string Text
    {
        // Sets the label's Text, not the Term that list entries use for names.
        set => textMesh.Text = value;
    }
}
