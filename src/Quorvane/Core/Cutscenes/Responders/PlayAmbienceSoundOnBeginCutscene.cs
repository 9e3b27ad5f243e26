using Quorvane.Game.Audio;

namespace Quorvane.Game.Cutscenes;

/// <summary>Plays a zone's ambience, wherever the player is.</summary>
public sealed class PlayAmbienceSoundOnBeginCutscene() : CutsceneResponder(CutsceneMoment.Begin)
{
    [Required] public AudioZone audioZone = null!;

    protected override void Respond() =>
        World.Scene.Find<AudioZonesController>()?.ForceEnterZone(audioZone, CancellationToken.None);
}
