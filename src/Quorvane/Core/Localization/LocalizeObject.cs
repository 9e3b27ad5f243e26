namespace Quorvane.Game.Localization;

/// <summary>Marks an object whose label shows a term. The label follows the language by itself.</summary>
public sealed class LocalizeObject : Component, ILocalizeObject
{
    [Required] public Label textLocalizer = null!;
}
