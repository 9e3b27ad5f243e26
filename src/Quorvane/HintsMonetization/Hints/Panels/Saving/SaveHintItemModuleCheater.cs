/*
 * Ties an item panel's lock to cheaterUnlocked, by reference so the base can set it.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintItemModuleCheater : SaveHintItemModule
{
    protected override ref bool Flag(HintSaveItemInfo info) => ref info.cheaterUnlocked;
}
