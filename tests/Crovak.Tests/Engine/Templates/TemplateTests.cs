/*
 * Checks the JSON templates and SVG sprite sheets: extending and embedding, copying with
 * references, and the messages for mistakes. TestContent serves the given texts as content files;
 * Start gives a driver to spawn them in, while Library loads them without one. Base is shared by
 * the first two tests and refers to its own parts by path in every way a Probe can: an object, a
 * list, an action and a nested link.
 */
namespace Crovak.Tests.Engine.Templates;

public sealed class TemplateTests
{
    private const string Base = """
        {
          "Probe": {
            "label": "root ", "target": "arm/hand", "others": ["arm"], "action": "arm:Probe.Ping",
            "links": [{ "to": "arm" }],
          },
          "children": {
            "arm": { "position": [1, 2], "Probe": { "label": "arm " }, "children": { "hand": {} } },
            "spare": {}, // comments and trailing commas are fine
          },
        }
        """;

    [Fact]
    public void ATemplateExtendsEmbedsAndChangesAnother()
    {
        // Derived changes the label but keeps the other Probe fields of Base, alters a grandchild
        // by its path, removes "spare" with null and embeds a second Base as "inner".
        using var content = new TestContent(("Base.json", Base), ("Derived.json", """
            {
              "extends": "Base",
              "Probe": { "label": "derived " },
              "children": {
                "arm/hand": { "scale": 2 }, "spare": null, "inner": { "extends": "Base", "active": false },
              },
            }
            """));
        var driver = content.Start();

        var root = driver.Run.Scenes.Spawn("Derived");

        Assert.Equal("Derived(Clone)", root.Name);
        Assert.Equal(["arm", "inner"], root.Children.Select(child => child.Name));
        // The arm stands at (1, 2) and the hand is scaled by 2, so the hand's unit x lands at (1 +
        // 2, 2).
        Assert.Equal(new Vector2(3, 2), root.Get<Probe>().target?.ToWorld(Vector2.UnitX));
        // Paths are resolved from the root of the embedded template, so the inner probe finds the
        // inner hand and not the outer one.
        Assert.Same(root.Child("inner/arm/hand"), root.Get<Probe>("inner").target);
        // The inner tree is inactive and therefore logs neither wake nor enabled. Each object gets
        // both hooks before its child's turn comes.
        Assert.Equal(["derived wake", "derived enabled", "arm wake", "arm enabled"], Probe.Calls);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndStillAtThingsOutside()
    {
        using var content = new TestContent(("Base.json", Base));
        var driver = content.Start();
        var (original, outside) = (driver.Run.Scenes.Spawn("Base"), driver.Run.Scenes.Create("outside"));
        // Points out of the copied tree, so the copy must keep this reference as it is, while
        // references to parts inside the tree must lead to the copied parts.
        original.Get<Probe>("arm").target = outside;

        var copy = driver.Run.Scenes.Copy(original);

        Assert.Same(copy.Child("arm/hand"), copy.Get<Probe>().target);
        Assert.Same(copy.Get<Probe>("arm"), Assert.Single(copy.Get<Probe>().others));
        Assert.Same(copy.Get<Probe>("arm"), copy.Get<Probe>().action?.Target);
        // The original is checked too, as redirecting references in a shared list or link would
        // show up here.
        Assert.Same(original.Get<Probe>("arm"), Assert.Single(original.Get<Probe>().others));
        Assert.Same(copy.Child("arm"), copy.Get<Probe>().links[0].to);
        Assert.Same(original.Child("arm"), original.Get<Probe>().links[0].to);
        Assert.Same(outside, copy.Get<Probe>("arm").target);
    }

    [Theory]
    [InlineData("\"Nonsense\": {}", "unknown key or component \"Nonsense\"")]
    [InlineData("\"Probe\": { \"colour\": 1 }", "Probe has no field \"colour\"")]
    [InlineData("\"Probe\": { \"target\": \"nobody\" }", "there is no object at \"nobody\"")]
    [InlineData("\"Probe\": { \"action\": \".:Probe.Pong\" }", "has no Probe.Pong()")]
    [InlineData("\"SpriteView\": { \"sprite\": \"Art/None/x\" }", "there is no Sprite \"Art/None/x\"")]
    [InlineData("\"SpriteView\": { \"sortingLayer\": \"Top\" }", "unknown sorting layer \"Top\"")]
    [InlineData("\"SpriteView\": { \"color\": \"red\" }", "\"red\" is no colour")]
    [InlineData("\"tag\": \"a\", \"tag\": \"b\"", "duplicate key \"tag\"")]
    [InlineData("\"tag\": \"\\ud800\"", "not valid UTF-8")]
    [InlineData("\"children\": { \"nobody\": null }", "there is no \"nobody\" to remove")]
    [InlineData("\"UiRect\": { \"anchor\": \"middle\" }", "unknown anchor \"middle\"")]
    [InlineData("\"position\": [1]", "expected 2 numbers")]
    [InlineData("\"extends\": \"Bad\"", "\"Bad\" extends itself")]
    [InlineData("\"tag\" \"a\"", "Expected a ':'")]
    [InlineData("\"tag\": tru", "'tru\\n}' is an invalid JSON literal")]
    [InlineData("\"Probe\": { \"action\": \"Ping\" }", "expected \"path:Component.Method\"")]
    public void AMistakeIsReportedWithItsFileAndLine(string line, string problem)
    {
        using var content = new TestContent(("Bad.json", $"{{\n  // a comment\n  {line}\n}}"));

        // Loading and compiling both stand inside the check, so it does not matter which of them
        // finds the mistake.
        var error = Assert.Throws<ContentException>(() => content.Library.Load<Template>("Bad").Compiled());

        Assert.StartsWith("Bad.json:3: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        // The case with "tru" quotes text that runs over the line end; the message must show that
        // break as an escape and stay on one line.
        Assert.DoesNotContain('\n', error.Message);
    }

    [Theory]
    [InlineData("""<svg id="a" width="1" height="1" viewBox="0 0 1 1"/>""", "duplicate sprite")]
    [InlineData("""<svg id="b" width="2" height="1" viewBox="0 0 1 1"/>""", "differs from its width")]
    [InlineData("""<svg id="b"/>""", "needs 4 number")]
    [InlineData("<g></svg>", "does not match")]
    public void AMistakeInASheetIsReportedWithItsFileAndLine(string line, string problem)
    {
        using var content = new TestContent(("Bad.svg", $"""
            <svg viewBox="0 0 9 9">
              <svg id="a" width="1" height="1" viewBox="0 0 1 1"/>
              {line}
            </svg>
            """));

        // Sheets report their mistakes from Load itself, with no compile step.
        var error = Assert.Throws<ContentException>(() => content.Library.Load<SpriteSheet>("Bad"));

        // The problem text is used as part of a regular expression, so a new case with special
        // characters would need escaping.
        Assert.Matches($"^Bad.svg:3: .*{problem}", error.Message);
    }
}
