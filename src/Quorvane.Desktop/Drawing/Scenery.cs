namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Keeps a merged copy of each of a stage's static groups, and the light baked over them, up to date.
/// </summary>
internal sealed class Scenery(MeshPacker packer, TextureStore textures, BakedLighting lighting) : IDisposable
{
    /// <summary>A group that is switched off is looked over only once in this many frames.</summary>
    private const int HiddenCheckInterval = 30;

    private readonly Dictionary<StaticGroup, MergedGroup> merged = [];
    private readonly HashSet<StaticGroup> present = [];
    private readonly HashSet<Material> leftBehind = [];
    private int frame;

    /// <summary>
    /// What groups shown seldom that have gone wore, and those that have come since do not, once some have come: the
    /// lobby's floor, say, while a level is played. The caller takes them.
    /// </summary>
    public HashSet<Material> Unworn { get; } = [];

    public Dictionary<StaticGroup, MergedGroup>.Enumerator GetEnumerator() => merged.GetEnumerator();

    public void Follow(Stage stage, bool thoroughly)
    {
        if (!thoroughly && !HasChanged(stage))
            return;

        var changed = DropOutdated(stage);
        if (merged.Count == 0 && (changed || stage.Groups.Count > 0))
            StartAfresh();

        var came = false;
        foreach (var group in stage.Groups)
        {
            if (!merged.ContainsKey(group))
            {
                ExpectTextures(merged[group] = new MergedGroup(group, packer));
                (changed, came) = (true, true);
            }
        }

        if (came && leftBehind.Count > 0)
            TakeUnworn();

        if (changed)
            lighting.Bake([.. merged.Values.SelectMany(g => g.Occluders)], [.. merged.Values.SelectMany(g => g.Lamps)]);
    }

    public void Dispose()
    {
        foreach (var copy in merged.Values)
            copy.Dispose();

        merged.Clear();
    }

    // A level has just gone or come. Nobody is playing yet, so this is the moment for the collection that its garbage
    // would otherwise bring on later.
    private void StartAfresh()
    {
        lighting.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        NativeHeap.Trim();
    }

    private bool HasChanged(Stage stage)
    {
        var turn = frame++;
        foreach (var group in stage.Groups)
        {
            var isDue = turn++ % HiddenCheckInterval == 0;
            if (!merged.TryGetValue(group, out var copy) || ((isDue || group.IsLive) && copy.IsOutdated))
                return true;
        }

        return merged.Count != stage.Groups.Count;
    }

    private bool DropOutdated(Stage stage)
    {
        foreach (var group in stage.Groups)
            present.Add(group);

        var before = merged.Count;
        foreach (var (group, copy) in merged)
        {
            if ((!present.Contains(group) || copy.IsOutdated) && merged.Remove(group))
            {
                if (copy.IsSeldomShown)
                    leftBehind.UnionWith(copy.Batches.Select(batch => batch.Look.Material));

                copy.Dispose();
            }
        }

        present.Clear();
        return merged.Count < before;
    }

    private void TakeUnworn()
    {
        foreach (var copy in merged.Values)
        {
            foreach (var batch in copy.Batches)
                leftBehind.Remove(batch.Look.Material);
        }

        Unworn.UnionWith(leftBehind);
        leftBehind.Clear();
    }

    private void ExpectTextures(MergedGroup copy)
    {
        foreach (var batch in copy.Batches)
            textures.Expect(batch.Look.Material);
    }
}
