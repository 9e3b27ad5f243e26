/*
 * Ties an item panel's lock to locUnlocked, which the base reads and sets.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintItemModuleLocations : SaveHintItemModule
{
    protected override ref bool Flag(HintSaveItemInfo info) => ref info.locUnlocked;
}
