namespace Quorvane.Data.Progression.Cheat;

/// <summary>Chooses which of several alternative elements the cheat solves.</summary>
public interface ICheatElementSelector
{
    /// <summary>None until it has chosen.</summary>
    ICheatElement? CheatElementSelected { get; }
}
