namespace Quorvane.Views;

/// <summary>Marks the message panels that cutscenes write their subtitles on.</summary>
public interface ISubtitleMessageView : IGameMessageView;
