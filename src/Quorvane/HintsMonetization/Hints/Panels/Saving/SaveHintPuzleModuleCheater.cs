/*
 * Gives the base a puzzle record's cheaterUnlocked flag by reference.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintPuzleModuleCheater : SaveHintPuzleModule
{
    protected override ref bool Flag(HintSavePuzleInfo info) => ref info.cheaterUnlocked;
}
