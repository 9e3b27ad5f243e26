/*
 * Loads the hints asset from a fixed path and initializes it at once, so its published lists are
 * filled before Data is used.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Data.Hints;

/// <summary>Loads the game's hints data from its resources.</summary>
public sealed class HintsSource(Resources resources, Log log) : IHintsSource
{
    [SuppressMessage("Naming", "CA1707", Justification = "The name that the game's data knows it by.")]
    public const string hints_data_path = "Assets/Hints/HintsDataAsset";

    /// <summary>
    /// Null before Initialize runs, and after it when the load finds nothing.
    /// </summary>
    public IHintsData? Data { get; private set; }

    public void Initialize()
    {
        Data = resources.Load<HintsDataAsset>(hints_data_path);
        if (Data is null)
            log.Warning("No se ha encontrado el asset de Hints");
        else
            Data.Initialize();
    }
}
