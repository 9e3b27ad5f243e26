/*
 * Gives the base a puzzle record's itemsUnlocked flag by reference.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintPuzleModuleItems : SaveHintPuzleModule
{
    protected override ref bool Flag(HintSavePuzleInfo info) => ref info.itemsUnlocked;
}
