/*
 * Gives the base a puzzle record's radar1Unlocked flag by reference.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintPuzleModuleRadar1 : SaveHintPuzleModule
{
    protected override ref bool Flag(HintSavePuzleInfo info) => ref info.radar1Unlocked;
}
