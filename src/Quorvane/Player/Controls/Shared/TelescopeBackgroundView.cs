namespace Quorvane.Views.Input;

/// <summary>The frame around the picture in a telescope.</summary>
public sealed class TelescopeBackgroundView : View;
