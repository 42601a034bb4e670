using System.CommandLine;

namespace Crovak.Tools;

/// <summary>One command of the tools. Every class that implements this is offered: there is no list to join.</summary>
public interface IToolCommand
{
    /// <summary>The command with its arguments, options and action.</summary>
    Command Build();
}
