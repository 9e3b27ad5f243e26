namespace Quorvane.Game.Localization;

/// <summary>Marks an object that shows a translated text.</summary>
public interface ILocalizeObject;
