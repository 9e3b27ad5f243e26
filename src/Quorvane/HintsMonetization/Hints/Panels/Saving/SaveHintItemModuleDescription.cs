/*
 * Ties an item panel's lock to dscUnlocked, which the base reads and sets.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintItemModuleDescription : SaveHintItemModule
{
    protected override ref bool Flag(HintSaveItemInfo info) => ref info.dscUnlocked;
}
