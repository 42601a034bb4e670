/*
 * Checks how the desktop host picks a language from locale variables and which addresses it hands
 * to the system's opener.
 */
using Crovak.Desktop.Platform;

namespace Crovak.Tests.Desktop.Platform;

public sealed class DesktopHostTests
{
    [Theory]
    [InlineData("tr_TR.UTF-8", "de_DE", "fr_FR", "tr")]
    [InlineData("", "de_DE@euro", "fr_FR", "de")]
    [InlineData(null, null, "zh_TW.Big5", "zh")]
    [InlineData("C.UTF-8", null, "fr_FR", "en")]
    [InlineData(null, null, null, "en")]
    public void TheFirstLocaleVariableSetCounts(string? all, string? messages, string? lang, string expected)
    {
        // LC_ALL goes before LC_MESSAGES, and that before LANG; an empty value counts as unset. So
        // "" and "de_DE@euro" give "de", while "C.UTF-8" is set and gives "en" despite the French
        // LANG.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages };
        variables["LANG"] = lang;

        Assert.Equal(expected, SystemLanguage.FromEnvironment(variables.GetValueOrDefault));
    }

    [Theory]
    [InlineData("https://example.com/app?id=a;b&c=$(d)")]
    [InlineData("mailto:team@example.com?subject=To%3ACrovak&body=Hello%20there")]
    public void AnAddressIsHandedOverWhole(string url)
    {
        var opener = DesktopHost.OpenerFor(url);

        Assert.NotNull(opener);
        // Outside Windows the address must be one single argument, so that "&", ";" and "$(d)" do
        // not split it.
        Assert.Equal(url, OperatingSystem.IsWindows() ? opener.FileName : Assert.Single(opener.ArgumentList));
    }

    [Theory]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    [InlineData("")]
    public void NothingElseIsOpened(string url) => Assert.Null(DesktopHost.OpenerFor(url));
}
