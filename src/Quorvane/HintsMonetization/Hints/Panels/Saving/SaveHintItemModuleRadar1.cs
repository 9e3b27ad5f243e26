/*
 * Ties an item panel's lock to radar1Unlocked, apart from the cheat panel's flag.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintItemModuleRadar1 : SaveHintItemModule
{
    protected override ref bool Flag(HintSaveItemInfo info) => ref info.radar1Unlocked;
}
