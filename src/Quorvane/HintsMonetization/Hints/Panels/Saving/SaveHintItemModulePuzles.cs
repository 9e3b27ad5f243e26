/*
 * Ties an item panel's lock to pzlsUnlocked, which the base reads and sets.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintItemModulePuzles : SaveHintItemModule
{
    protected override ref bool Flag(HintSaveItemInfo info) => ref info.pzlsUnlocked;
}
