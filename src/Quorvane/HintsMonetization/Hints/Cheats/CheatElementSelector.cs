/*
 * A component base, so that MultipleCheatElement can hold its selector in a field.
 */
namespace Quorvane.Data.Progression.Cheat;

public abstract class CheatElementSelector : Component, ICheatElementSelector
{
    public abstract ICheatElement? CheatElementSelected { get; }
}
