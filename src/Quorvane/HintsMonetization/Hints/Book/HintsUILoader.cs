using Quorvane.Data.Hints;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.UI.Utilities;

/// <summary>Builds the entries of the hints book's two lists, one for each item and puzzle of the hints data.</summary>
public class HintsUILoader : Component
{
    public HintsLoaderData itemsConfig = new();
    public HintsLoaderData puzlesConfig = new();

    [Inject] private IQuorvaneFactory factory = null!;

    public List<IHintItemView> ItemViews { get; private set; } = [];

    public List<IHintPuzleView> PuzlesViews { get; private set; } = [];

    public void Initialize(IHintsSource source) => BuildHintsViews(source);

    /// <summary>Replaces whatever entries an earlier build made; without hints data both lists stay empty.</summary>
    public void BuildHintsViews(IHintsSource source)
    {
        foreach (var entry in ItemViews.Cast<Component>().Concat(PuzlesViews.Cast<Component>()))
            entry.Owner.Destroy();

        ItemViews = Build<IHintItemView>(itemsConfig, source.Data?.Items ?? []);
        PuzlesViews = Build<IHintPuzleView>(puzlesConfig, source.Data?.Puzles ?? []);
    }

    private List<T> Build<T>(HintsLoaderData config, IReadOnlyList<IHintData> entries) where T : class, IHintDataView
    {
        List<T> views = [];
        foreach (var entry in entries)
        {
            var view = factory.InstantiatePrefab(config.prefab).Require<T>();
            var owner = ((Component)(object)view).Owner;
            owner.SetParent(config.parent.Owner, keepWorldPose: false);
            owner.Transform.LocalScale = Vector3.One;
            view.Initialize(entry);
            views.Add(view);
        }

        return views;
    }
}

/// <summary>A list of the book: its scroll view, the template of one entry, and where entries go.</summary>
public sealed class HintsLoaderData
{
    [Required] public ScrollView scroll = null!;
    [Required] public Template prefab = null!;
    [Required] public Transform parent = null!;
}
