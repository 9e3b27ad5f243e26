namespace Quorvane.Views.Input;

/// <summary>The button that skips a cutscene.</summary>
public interface ICutsceneInputView : IWindow
{
    event Action? OnSkip;

    void Skip();
}
