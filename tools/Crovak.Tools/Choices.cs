using System.CommandLine;

namespace Crovak.Tools;

/// <summary>Command-line options that pick some of a list of names.</summary>
public static class Choices
{
    /// <summary>
    /// An option that may be given again and again, each time with one name or several split by commas. Without it, all
    /// the names count; with it, those picked. Either way they keep the order of the list.
    /// </summary>
    public static Option<string[]> Option(string name, string description, IReadOnlyList<string> names)
    {
        var option = new Option<string[]>(name)
        {
            Description = $"{description}: {string.Join(", ", names)}",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = given =>
            {
                var picked = given.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.TrimEntries))
                    .ToHashSet(StringComparer.Ordinal);
                if (picked.FirstOrDefault(one => !names.Contains(one)) is { } unknown)
                {
                    given.AddError($"{name} knows no \"{unknown}\".");
                }

                return [.. names.Where(picked.Contains)];
            },
            DefaultValueFactory = _ => [.. names],
        };
        return option;
    }
}
