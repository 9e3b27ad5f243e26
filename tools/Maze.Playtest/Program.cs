/*
 * Gathers the subcommands under one root command and runs the one that the arguments name, passing
 * its result on as the exit code of the process.
 */
using System.CommandLine;
using Maze.Playtest.Benches;
using Maze.Playtest.Leaks;
using Maze.Playtest.Mazes;
using Maze.Playtest.Monkeys;
using Maze.Playtest.Plays;
using Maze.Playtest.Shots;
using Maze.Playtest.Sounds;

var tool = new RootCommand("Builds and plays Vantrel without a player, to find what is wrong with it.")
{
    BenchCommand.Create(),
    LeaksCommand.Create(),
    MazesCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    SurveyCommand.Create(),
};
return tool.Parse(args).Invoke();
