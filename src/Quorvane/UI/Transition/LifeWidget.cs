using Quorvane.Data;

namespace Quorvane.Views;

/// <summary>One light of a <see cref="LifeWidget"/>.</summary>
public sealed record AlarmData(Image shineImg, Image alarmImg);

/// <summary>How the lights look at one number of lives lost.</summary>
public sealed record AlarmConfig(Color shineColor, Sprite? alarm);

/// <summary>A strip of alarm lights on the HUD: one, and one more for each life lost.</summary>
public sealed class LifeWidget : Component
{
    public List<AlarmData> alarms = [];

    /// <summary>By the number of lives lost; the last one serves for any more.</summary>
    public List<AlarmConfig> configs = [];

    [Inject] private ISettings settings = null!;

    protected override void OnEnable()
    {
        if (!settings.IsPlaying)
            return;

        Log.Info($"Current Lifes = {settings.CurrentGameLifes}");
        var lost = settings.GameLifes - settings.CurrentGameLifes;
        var config = configs.ElementAtOrDefault(Math.Min(lost, configs.Count - 1));
        foreach (var (position, light) in alarms.Index())
        {
            var isLit = position <= lost;
            light.shineImg.Owner.SetActive(isLit);
            light.alarmImg.Owner.SetActive(isLit);
            if (isLit && config is not null)
                (light.shineImg.color, light.alarmImg.sprite) = config;
        }
    }
}
