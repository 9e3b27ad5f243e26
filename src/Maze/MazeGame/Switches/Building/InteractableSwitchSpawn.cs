/*
 * Makes the switch-spawn marker a concrete component, with no behaviour of its own.
 */
namespace Maze.Game;

public sealed class InteractableSwitchSpawn : Component, ISwitchSpawn;
