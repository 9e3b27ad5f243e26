using System.CommandLine;
using Maze.Playtest.Mazes;

var tool = new RootCommand("Builds and plays Vantrel without a player, to find what is wrong with it.")
{
    MazesCommand.Create(),
};
return tool.Parse(args).Invoke();
