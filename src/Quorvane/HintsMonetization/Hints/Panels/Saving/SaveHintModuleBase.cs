using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>A save module that remembers nothing: its panel locks again at every showing.</summary>
public class SaveHintModuleBase : Component, IHintModuleSave
{
    public virtual void OnSave(IHintData info) { }

    public virtual bool Unlocked(IHintData info) => false;
}
