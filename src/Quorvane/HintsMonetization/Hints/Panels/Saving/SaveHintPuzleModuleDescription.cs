/*
 * Gives the base a puzzle record's dscUnlocked flag by reference.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintPuzleModuleDescription : SaveHintPuzleModule
{
    protected override ref bool Flag(HintSavePuzleInfo info) => ref info.dscUnlocked;
}
