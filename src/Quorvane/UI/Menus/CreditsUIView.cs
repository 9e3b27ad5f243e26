namespace Quorvane.Views;

/// <summary>The credits, which are static content of the screen.</summary>
public sealed class CreditsUIView : SubMenuView;
