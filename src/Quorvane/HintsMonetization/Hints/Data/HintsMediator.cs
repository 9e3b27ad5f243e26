using Quorvane.Data.Hints;
using Quorvane.Views;
using Quorvane.Views.Hints;

namespace Quorvane.Data;

/// <summary>
/// Readies a scene's hints: loads the data and the record, builds the book, and stores the record whenever a page of
/// the book reports an unlock while the book is open.
/// </summary>
public class HintsMediator : Component, IHintsMediator
{
    [Required] public HintDataSaveLoadService saveLoadService = null!;

    [Inject] private ICanvasRoot canvasRoot = null!;

    private HintsSource source = null!;
    private readonly List<IHintModule> listened = [];

    public virtual IHintDataSaveLoad SaveLoad => saveLoadService;

    public virtual IHintsSource Source => source;

    protected override void OnCreate()
    {
        source = new HintsSource(World.Resources, Log);
        source.Initialize();
    }

    protected override void OnStart()
    {
        saveLoadService.Init(source.Data);
        saveLoadService.Load();
        WhenDestroyed(StopListening);
        if (canvasRoot.HintsView is not { } book)
            return;

        book.Init();
        Listen(() => book.OnShow += OnOpenHints, () => book.OnShow -= OnOpenHints);
        Listen(() => book.OnHide += OnHideHints, () => book.OnHide -= OnHideHints);
    }

    // The modules are heard only while the book is open, and may change between two openings.
    private void OnOpenHints()
    {
        StopListening();
        foreach (var module in canvasRoot.HintsView?.Modules ?? [])
        {
            module.OnGetDirtyEvent += OnModuleDirty;
            listened.Add(module);
        }
    }

    private void OnHideHints() => StopListening();

    private void StopListening()
    {
        foreach (var module in listened)
            module.OnGetDirtyEvent -= OnModuleDirty;

        listened.Clear();
    }

    private void OnModuleDirty() => SaveLoad.Save();
}
