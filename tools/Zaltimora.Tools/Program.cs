/*
 * Hands the arguments to one of four subcommands and returns its exit code.
 */
using System.CommandLine;
using Zaltimora.Tools;

return new RootCommand("Tools for the developers of Zaltimora Football.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    BalanceCommand.Create(),
    SoakCommand.Create(),
}
    .Parse(args)
    .Invoke();
