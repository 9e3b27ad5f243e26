/*
 * Gives the base an item record's radar2Unlocked flag by reference.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintItemModuleRadar2 : SaveHintItemModule
{
    protected override ref bool Flag(HintSaveItemInfo info) => ref info.radar2Unlocked;
}
