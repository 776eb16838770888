/*
 * Runs the workbench command named in the arguments and returns its exit code.
 */
using System.CommandLine;
using Ambrel.Workbench;

return new RootCommand("Tools for those who work on the game.")
    { Tour.Command(), Bench.Command(), Soak.Command(), Kill.Command() }.Parse(args).Invoke();
