/*
 * Builds integer options that fall back to a given default and turn down values below 1 while the
 * command line is parsed.
 */
using System.CommandLine;

namespace Crovak.Tools;

/// <summary>Command-line options that count something.</summary>
public static class Counts
{
    /// <summary>An option that takes a whole number from 1 up.</summary>
    public static Option<int> Option(string name, string description, int fallback)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => fallback,
        };
        option.Validators.Add(given =>
        {
            // Text that is no whole number passes here, as the option's own conversion reports it;
            // "0" gets this error.
            if (given.Tokens is [var text] && int.TryParse(text.Value, null, out int count) && count < 1)
            {
                given.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }
}
