namespace Quorvane.Game.Environment;

/// <inheritdoc cref="PlayOrStopSoundOnAchieveOrFailCheckableEvent"/>
public sealed class PlaySoundAndFollowOnAchieveCheckableEvent : PlayOrStopSoundOnAchieveOrFailCheckableEvent;
