/*
 * Adds only the subtitle marker; all behaviour comes from GameMessageView.
 */
namespace Quorvane.Views;

public sealed class SubtitleMessageView : GameMessageView, ISubtitleMessageView;
