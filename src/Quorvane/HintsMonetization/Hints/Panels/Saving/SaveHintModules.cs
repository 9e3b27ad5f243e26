namespace Quorvane.Views.Hints;

/// <summary>
/// The save module of each panel of a page, in the page's order: description, locations, linked entries, cheat,
/// radar and advanced radar.
/// </summary>
public static class SaveHintModules
{
    public static SaveHintModuleBase Of(bool items, int panel) => (items, panel) switch
    {
        (true, 0) => new SaveHintItemModuleDescription(),
        (true, 1) => new SaveHintItemModuleLocations(),
        (true, 2) => new SaveHintItemModulePuzles(),
        (true, 3) => new SaveHintItemModuleCheater(),
        (true, 4) => new SaveHintItemModuleRadar1(),
        (true, _) => new SaveHintItemModuleRadar2(),
        (false, 0) => new SaveHintPuzleModuleDescription(),
        (false, 1) => new SaveHintPuzleModuleLocations(),
        (false, 2) => new SaveHintPuzleModuleItems(),
        (false, 3) => new SaveHintPuzleModuleCheater(),
        (false, 4) => new SaveHintPuzleModuleRadar1(),
        (false, _) => new SaveHintPuzleModuleRadar2(),
    };
}
