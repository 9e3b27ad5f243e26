using Quorvane.Data.Hints;

namespace Quorvane.Data;

/// <summary>The way in to a scene's hints data and the record of what is unlocked.</summary>
public interface IHintsMediator
{
    IHintDataSaveLoad SaveLoad { get; }

    IHintsSource Source { get; }
}
