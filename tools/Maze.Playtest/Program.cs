using System.CommandLine;
using Maze.Playtest.Benches;
using Maze.Playtest.Mazes;
using Maze.Playtest.Monkeys;
using Maze.Playtest.Plays;
using Maze.Playtest.Shots;

var tool = new RootCommand("Builds and plays Vantrel without a player, to find what is wrong with it.")
{
    BenchCommand.Create(),
    MazesCommand.Create(),
    PlayCommand.Create(),
    ShotsCommand.Create(),
    SurveyCommand.Create(),
    MonkeyCommand.Create(),
};
return tool.Parse(args).Invoke();
