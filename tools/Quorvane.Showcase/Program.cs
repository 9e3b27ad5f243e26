/*
 * Builds the tool's root command and runs whatever the arguments select.
 */
using System.CommandLine;
using Quorvane.Showcase;

var tool = new RootCommand(
    "Opens the staff wing, where the framework's components that the maze does not use can be tried: walk with W, A, "
    + "S and D, look with the mouse, and use things with E.")
{
    Commands.Tour(),
    Commands.Shots(),
};
Commands.Window(tool);
// Invoke's result becomes the process's exit code.
return tool.Parse(args).Invoke();
