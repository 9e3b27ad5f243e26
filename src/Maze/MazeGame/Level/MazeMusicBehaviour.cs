using Quorvane.Game.Audio;

namespace Maze.Game;

/// <summary>The ambient and chase music of a level, which the game controller starts and stops.</summary>
public sealed class MazeMusicBehaviour : AmbientMusicBase;
