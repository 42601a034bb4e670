/*
 * Gathers the discovered tool commands under one root command, runs the one that the arguments
 * name, and answers expected failures with a message and exit code 1.
 */
using System.CommandLine;
using Crovak.Desktop.Windowing;
using Crovak.Tools;

var root = new RootCommand("Tools for working on Crovak.");
foreach (var tool in Discovery.CreateAll<IToolCommand>())
{
    root.Add(tool.Build());
}

try
{
    // With the library's own handler on, exceptions would not reach the catches below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (NoDisplayException failure)
{
    Console.Error.WriteLine($"{failure.Message}; \"xvfb-run -a\" in front of the command provides one");
    return 1;
}
catch (Exception failure) when (failure is ContentException || DataFolder.IsFileFailure(failure))
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
