using Quorvane.Data;

namespace Quorvane.Views.Hints;

/// <summary>
/// The base of the panels that list linked items and puzzles by their icons: it fills a slot, or empties it, and a
/// press on a filled slot clicks and reports its element.
/// </summary>
public abstract class HintIconsListView : UnlockableHintContentView
{
    /// <summary>One slot: its picture, what shows and hides it, and its button.</summary>
    public class Holder
    {
        [Required] public Image spriteHolder = null!;
        [Required] public SceneObject content = null!;
        [Required] public Button button = null!;
    }

    // A slot's button answers only the element it shows now, so each fill clears and rebinds it.
    protected void Fill(Holder holder, IAssetData element, Action press)
    {
        holder.content.SetActive(true);
        holder.spriteHolder.sprite = element.Icon;
        holder.button.RemoveListeners();
        holder.button.Clicked += press;
    }

    protected static void Empty(Holder holder) => holder.content.SetActive(false);

    /// <summary>Elements beyond the last holder are left out.</summary>
    protected void FillInOrder<T>(IReadOnlyList<Holder> holders, IReadOnlyList<T> elements, Action<T> press)
        where T : IAssetData
    {
        for (var i = 0; i < holders.Count; i++)
        {
            if (i < elements.Count)
            {
                var element = elements[i];
                Fill(holders[i], element, () => press(element));
            }
            else
            {
                Empty(holders[i]);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WhenDestroyed(() =>
        {
            foreach (var holder in AllHolders())
                holder.button?.RemoveListeners();
        });
    }

    protected abstract IEnumerable<Holder> AllHolders();
}
