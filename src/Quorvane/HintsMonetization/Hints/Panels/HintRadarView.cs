using Quorvane.Data.Hints;
using Quorvane.UI.Widgets;

namespace Quorvane.Views.Hints;

/// <summary>
/// A radar panel: once unlocked, a check box switches its radar on and off. Unlocking switches it on by itself, a
/// moment later, in real time so that a paused game does not hold it.
/// </summary>
public class HintRadarView : GatedHintContentView, IHintRadarView
{
    private const float SwitchOnDelaySeconds = 0.3f;

    [Required] public CustomCheckboxWidget radarCheckbox = null!;

    public event Action<bool>? OnRadarRequested;

    public override void Initialize(IHintData data)
    {
        base.Initialize(data);
        radarCheckbox.Owner.SetActive(unlockButton is not { Owner.IsActiveInHierarchy: true });
    }

    /// <summary>The cheat's events first, then the radar's own, if it has any.</summary>
    public override bool CanClickUnlock() =>
        CheatEventsAchieved() && AllAchieved(data!.EventsToUnlockRadar, orEmpty: true);

    public virtual void UpdateEnableView(bool check)
    {
        if (check)
            radarCheckbox.SetEnable();
        else
            radarCheckbox.SetDisable();
    }

    public virtual void StopAndDisable()
    {
        radarCheckbox.SetDisable();
        OnRadarRequested?.Invoke(false);
    }

    protected override void OnGateOpen()
    {
        base.OnGateOpen();
        radarCheckbox.Owner.SetActive(true);
        SwitchOnSoon().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(
            () => radarCheckbox.OnClickCheckboxEvent += RadarCheckBoxOnClick,
            () => radarCheckbox.OnClickCheckboxEvent -= RadarCheckBoxOnClick);
    }

    private async Task SwitchOnSoon()
    {
        await Clock.DelayUnscaled(SwitchOnDelaySeconds, Lifetime);
        RadarCheckBoxOnClick();
    }

    private void RadarCheckBoxOnClick()
    {
        UpdateEnableView(!radarCheckbox.GetBool());
        OnRadarRequested?.Invoke(radarCheckbox.GetBool());
    }
}
