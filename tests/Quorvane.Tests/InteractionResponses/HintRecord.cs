using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Tests.InteractionResponses;

/// <summary>The real record of unlocked hints, as the only part of a scene's hints, counting its writes.</summary>
public sealed class HintRecord : HintDataSaveLoadService, IHintsMediator
{
    public int Writes { get; private set; }

    public IHintDataSaveLoad SaveLoad => this;

    public IHintsSource Source => throw new NotSupportedException("These tests have no hints data.");

    public static HintRecord BindIn(TestWorld world)
    {
        var record = new HintRecord();
        world.Bind<IHintsMediator>(() => record);
        world.Get<IHintsMediator>();
        return record;
    }

    public override void Save()
    {
        Writes++;
        base.Save();
    }

    public bool Unlocked(IItemData item) => ((HintSaveItemData)GetItem(item)).info.dscUnlocked;
}
