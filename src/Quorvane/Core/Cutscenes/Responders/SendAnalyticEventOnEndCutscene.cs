using Quorvane.Analytics;
using Quorvane.Data;

namespace Quorvane.Game.Cutscenes;

/// <summary>Reports that the cutscene was reached, in which mode and with how many lives.</summary>
public sealed class SendAnalyticEventOnEndCutscene() : CutsceneResponder(CutsceneMoment.End)
{
    [Inject] private ISettings settings = null!;
    [Inject] private IAnalyticsService analyticsService = null!;

    protected override void Respond() => analyticsService.CustomEvent(
        "EndCutscene_" + cutsceneName,
        new() { ["GameMode"] = settings.DifficultyMode, ["Lifes"] = settings.CurrentGameLifes });
}
