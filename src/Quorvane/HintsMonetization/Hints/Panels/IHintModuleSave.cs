using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>Reads and sets, in memory, the one flag of an entry's record that says whether its panel is unlocked.</summary>
public interface IHintModuleSave
{
    void OnSave(IHintData info);

    bool Unlocked(IHintData info);
}
