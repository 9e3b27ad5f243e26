namespace Quorvane.Views.Hints;

/// <summary>A panel of a hints book page.</summary>
public interface IHintContentView;
