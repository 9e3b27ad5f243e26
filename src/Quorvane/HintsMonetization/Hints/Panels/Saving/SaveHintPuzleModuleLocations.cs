/*
 * Gives the base a puzzle record's locUnlocked flag by reference.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public sealed class SaveHintPuzleModuleLocations : SaveHintPuzleModule
{
    protected override ref bool Flag(HintSavePuzleInfo info) => ref info.locUnlocked;
}
