namespace Quorvane.Views.Hints;

/// <summary>The cheat panel. An entry without cheat events can never be unlocked.</summary>
public class HintCheatView : GatedHintContentView, IHintCheatView
{
    [Required] public Button cheatButton = null!;

    public event Action? OnCheatRequested;

    public override bool CanClickUnlock() => CheatEventsAchieved();

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(() => cheatButton.Clicked += RequestCheat, () => cheatButton.Clicked -= RequestCheat);
    }

    private void RequestCheat() => OnCheatRequested?.Invoke();
}
