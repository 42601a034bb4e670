/*
 * Builds a small two-bone rig from in-memory JSON and SVG, plays its clips through ClipPlayer or
 * ClipAnimator, and checks the poses, pictures, events and error messages that result. Stage joins
 * a scene template with Files, after which a test moves time on through the stage's driver, at 60
 * ticks to the second, and reads bones back by their path. Expected numbers combine the rest pose
 * in Doll with the keys of a clip, so changing either shifts results in several tests. Tests that
 * need other content build their own TestStage or TestContent.
 */
namespace Crovak.Tests.Engine.Animation;

public sealed class RigTests
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="16" viewBox="0 0 64 16">
          <svg id="head" x="0" y="0" width="10" height="10" viewBox="0 0 10 10"/>
          <svg id="blink" x="14" y="0" width="10" height="10" viewBox="0 0 10 10"/>
          <svg id="hat" x="28" y="0" width="10" height="10" viewBox="0 0 10 10"/>
        </svg>
        """;

    /// <summary>
    /// Positions here are pixels, 100 to a world unit: the hip rests at (0, 1), and the head's 50
    /// pixels, doubled by the hip's scale, put it one unit higher at (0, 2). Keyed positions and
    /// angles add to the rest pose, while keyed scales multiply it. A bone may be keyed by name or
    /// by path, so "head" and "hip/head" mean the same bone.
    /// </summary>
    private const string Doll = """
        {
          "sheet": "Doll", "skins": { "1": "OtherDoll" },
          "bones": { "hip": { "at": [0, 100], "scale": 2,
            "bones": { "head": { "at": [0, 50], "angle": 10, "picture": "head" } } } },
          "clips": {
            "walk": {
              "length": 1, "loop": true, "events": [[0, "left"], [0.5, "right"], [1, "end"]],
              "keys": { "hip": { "x": [[0, 0], [1, 600, "linear"]] }, "head": { "angle": 5 } },
            },
            "wink": {
              "length": 1,
              "keys": { "hip": { "scaleX": 3 },
                "hip/head": { "picture": [[0.1, "blink"], [0.2, "head"], [0.3, null]], "alpha": 0.5, "order": 7 } },
            },
            "walk{1..3}": { "extends": "walk", "keys": { "hip/head": { "angle": 20 } } },
            "walk2": { "length": 0 },
            "nodA": { "length": 9, "keys": { "hip/head": { "angle": -30, "picture": "hat" } } },
            "nodB": { "length": 9, "keys": { "hip/head": { "x": 100 } } },
            "greet{A..B}": { "extends": ["walk1", "nod{}"] },
          },
        }
        """;

    /// <summary>
    /// The empty braces in "nod{}" take the member's own letter, so greetA mixes walk1 with nodA
    /// and greetB mixes it with nodB. Since walk1 is listed first, its angle of 20 beats nodA's -30
    /// and gives 10 + 20 = 30 in both cases; the nod clips only add what walk1 leaves unkeyed.
    /// </summary>
    [Theory]
    [InlineData("greetA", "hat", 0)]
    [InlineData("greetB", "head", 1)]
    public void AFamilyMixesSharedClipsWithEachMembersOwnAndTheEarlierWins(string clip, string picture, float x)
    {
        using var stage = Stage($$"""{ "rig": "Rig", "ClipPlayer": { "clip": "{{clip}}" } }""");
        var (player, head) = (stage.Root.Get<ClipPlayer>(), stage.Root.Child("hip/head"));

        Assert.Equal((picture, x, 30), (head.Get<SpriteView>().Sprite?.Name, head.LocalPosition.X, head.LocalAngle));
        // The earlier clip also decides the length: 1 from walk1, not 9 from the nod clip.
        Assert.Equal(player.LengthOf("walk"), player.Duration);
    }

    [Fact]
    public void AClipChangesTheRestPoseAndWhatItDoesNotKeyStandsAtRest()
    {
        using var stage = Stage("""{ "rig": "Rig", "ClipPlayer": { "clip": "walk" } }""");
        var (hip, head) = (stage.Root.Child("hip"), stage.Root.Child("hip/head"));
        var view = head.Get<SpriteView>();

        stage.Driver.Wait(0.5);
        // Halfway through, the linear x key gives 300 pixels, so the hip is at (3, 1) and the head
        // one unit above it.
        AssertNear(new(3, 2), head.Position);
        Assert.Equal(15, head.LocalAngle);

        stage.Root.Get<ClipPlayer>().Clip = "wink";
        // Wink keys only scaleX on the hip, so x falls back from 3 to 0 and the head's angle from
        // 15 to 10, while the scale becomes 2 * 3 = 6 across and stays 2 upwards. No tick is
        // needed: assigning Clip poses the rig at once.
        Assert.Equal((new(0, 1), new(6, 2), 10), (hip.LocalPosition, hip.LocalScale, head.LocalAngle));
        // The first picture key is at 0.1, and until then the bone keeps its own picture.
        Assert.Equal(("head", 0.5f, 7), (view.Sprite?.Name, view.Alpha, view.Order));
        stage.Driver.Wait(0.1);
        Assert.Equal("blink", view.Sprite?.Name);

        stage.Root.Get<Rig>().RestoreRestPose();
        Assert.Equal(("head", 1, 0, new(2)), (view.Sprite?.Name, view.Alpha, view.Order, hip.LocalScale));
    }

    [Fact]
    public void AFamilyInheritsWhatItDoesNotKeyAndYieldsToAMemberThatIsWrittenOut()
    {
        using var stage = Stage("""{ "rig": "Rig", "ClipPlayer": { "clip": "walk3" } }""");
        var player = stage.Root.Get<ClipPlayer>();

        stage.Driver.Wait(0.5);

        // The x keys come from walk through "extends", while the family's own head angle of 20
        // replaces walk's 5 instead of adding to it, giving 10 + 20 = 30 below.
        Assert.Equal(3, stage.Root.Child("hip").Position.X, 1e-3f);
        Assert.Equal(30, stage.Root.Child("hip/head").LocalAngle);
        // The range 1..3 would also produce a walk2 of length 1, but the clip written out under
        // that name wins with its length of 0. Nothing makes a walk4.
        Assert.Equal((1, 0, false), (player.LengthOf("walk1"), player.LengthOf("walk2"), player.Has("walk4")));
    }

    /// <summary>
    /// The loop covers 120 ticks, or two seconds. At full speed a looping walk ends exactly as its
    /// third round begins, hence the last "left". At a quarter speed the clip reaches 0.5, just
    /// enough for "right". At speed 0 not even the event at time 0 is raised, because the clip
    /// never moves.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "left right end")]
    [InlineData(true, 1, "left right end left right end left")]
    [InlineData(true, 0.25f, "left right")]
    [InlineData(true, 0, "")]
    public void EventsAreRaisedOnceARoundAndNamingThePlayingClipRestartsNothing(bool loop, float speed, string expected)
    {
        using var stage = Stage("""{ "rig": "Rig", "ClipPlayer": {} }""");
        var player = stage.Root.Get<ClipPlayer>();
        List<string> heard = [];
        player.EventReached += heard.Add;

        for (int tick = 0; tick < 120; tick++)
        {
            (player.Clip, player.Loop, player.Speed) = ("walk", loop, speed);
            stage.Driver.Tick();
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AListenerThatStartsAnotherClipHearsNoMoreOfTheOldOne()
    {
        // At speed 600 one tick covers ten rounds of walk, so many events are due in the same tick
        // when the listener changes the clip.
        using var stage = Stage("""{ "rig": "Rig", "ClipPlayer": { "clip": "walk", "loop": true, "speed": 600 } }""");
        var player = stage.Root.Get<ClipPlayer>();
        int heard = 0;
        player.EventReached += _ => (player.Clip, heard) = ("walk2", heard + 1);

        stage.Driver.Tick(3);
        // An unknown name is logged as an error and leaves the current clip in place.
        player.Clip = "dance";

        Assert.Equal((1, "walk2"), (heard, player.Current?.Name));
        Assert.Contains("no clip \"dance\"", Assert.Single(stage.Driver.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void AnAnimatorCrossFadesAndPosesNothingWhileItIsDisabled()
    {
        using var stage = Stage("""{ "rig": "Rig", "ClipAnimator": { "initial": "walk" } }""");
        var (animator, hip) = (stage.Root.Get<ClipAnimator>(), stage.Root.Child("hip"));
        stage.Driver.Wait(1.5);

        animator.CrossFade("wink", 0.2f);
        stage.Driver.Wait(0.1);
        // Walk had reached x = 3 in its second round. Halfway through the fade the result is the
        // mean of that held pose and wink's 0; had walk run on to 3.6, it would be 1.8.
        Assert.Equal(1.5f, hip.Position.X, 1e-3f);
        stage.Driver.Wait(1);
        // Wink has played for 0.1 + 1 seconds at length 1. The count runs past 1 although the clip
        // does not loop.
        Assert.Equal(1.1f, animator.RoundsPlayed, 1e-3f);

        animator.Enabled = false;
        hip.Position = new(9, 9);
        animator.Trigger("walk");
        stage.Driver.Tick();
        // A trigger still changes the state of a disabled animator, but the bone keeps the
        // position that code gave it.
        Assert.Equal(("walk", new(9, 9)), (animator.State, hip.Position));

        animator.Enabled = true;
        // Enabling poses the rig immediately, with no tick in between, at the start of walk.
        AssertNear(new(0, 1), hip.Position);
    }

    [Fact]
    public void AClipStartedPartWayRaisesOnlyTheEventsStillAhead()
    {
        using var stage = Stage("""{ "rig": "Rig", "ClipAnimator": {} }""");
        var animator = stage.Root.Get<ClipAnimator>();
        List<string> heard = [];
        animator.EventReached += heard.Add;

        animator.Play("walk", startShare: 0.25f);
        stage.Driver.Wait(0.5);

        // Play starts at 0.25 and the wait takes it to 0.75, so "left" at 0 lies behind, "end" at
        // 1 is not reached, and x is 600 * 0.75 pixels, or 4.5 units.
        Assert.Equal(["right"], heard);
        Assert.Equal(4.5f, stage.Root.Child("hip").Position.X, 1e-3f);
    }

    [Fact]
    public void CodeTakesABoneOverAndAFollowerKeepsToIt()
    {
        using var stage = Stage("""
            { "rig": "Rig", "ClipPlayer": { "clip": "walk" }, "children": {
              "hip/head": { "BoneControl": { "mode": "Override" } },
              "muzzle": { "BoneFollower": { "rig": "..", "bone": "head" } } } }
            """);
        var (head, muzzle) = (stage.Root.Child("hip/head"), stage.Root.Child("muzzle"));

        head.LocalAngle = 80;
        stage.Driver.Wait(0.5);
        // Override holds only the head's own values; the hip above it still follows the clip and
        // carries the head, and with it the muzzle, to (3, 2).
        AssertNear(new(3, 2), muzzle.Position);
        Assert.Equal(80, muzzle.Angle);

        head.Get<BoneControl>().Mode = BoneMode.Follow;
        stage.Driver.Tick();
        Assert.Equal(15, muzzle.Angle);
    }

    [Fact]
    public void AReplacedPictureShowsWhereverTheBonesOwnWouldUntilASkinIsPutOn()
    {
        using var stage = Stage("""{ "rig": "Rig", "ClipPlayer": { "clip": "wink" } }""");
        var (rig, view) = (stage.Root.Get<Rig>(), stage.Root.Get<SpriteView>("hip/head"));
        // The replacement stands in for the bone's own picture, also where a clip keys that
        // picture by name. So "hat" shows before 0.1 and again from 0.2, but "blink" and null
        // still come from the clip.
        Assert.True(rig.SetPicture("head", stage.Driver.Run.Content.Load<Sprite>("Doll/hat")));

        List<string?> shown = [];
        for (int i = 0; i < 4; i++)
        {
            shown.Add(view.Sprite?.Name);
            stage.Driver.Wait(0.1);
        }

        Assert.Equal(["hat", "blink", "hat", null], shown);
        Assert.Equal((true, false, false), (rig.SetSkin("1"), rig.SetSkin("2"), rig.SetPicture("tail", null)));
        rig.RestoreRestPose();
        // Putting on a skin drops the replacement, so the rest picture is "head" from the skin's
        // sheet and not the hat.
        Assert.Equal("OtherDoll/head", view.Sprite?.ToString());
    }

    [Fact]
    public void ARigInPixelsUnderASmallObjectLooksLikeOneInUnitsAndItsCopyPlaysToo()
    {
        using var plain = Stage("""{ "rig": "Rig", "ClipPlayer": { "clip": "walk" } }""");
        using var small = Stage("""{ "rig": "Big", "scale": 0.01, "ClipPlayer": { "clip": "walk" } }""");
        // The copy is made before the first tick and the original then destroyed, so the single
        // picture compared below can only come from the copy.
        small.Driver.Run.Scenes.Copy(small.Root);
        small.Root.Destroy();

        plain.Driver.Wait(0.5);
        small.Driver.Wait(0.5);

        var expected = Assert.Single(plain.Driver.Picture()).Corners;
        var actual = Assert.Single(small.Driver.Picture()).Corners;
        AssertNear(expected.BottomLeft, actual.BottomLeft, 0.01f);
        AssertNear(expected.TopRight, actual.TopRight, 0.01f);
    }

    [Fact]
    public void ARigWithoutBonesMovesAnAnchoredPictureFromWhereTheLayoutPutsIt()
    {
        using var stage = new TestStage(
            """
            { "rig": "Door", "ClipAnimator": { "initial": "on" }, "UiRect": { "size": [200, 100] },
              "children": { "leaf": { "UiRect": { "anchor": "left" }, "UiImage": {} } } }
            """,
            ("Door.json", """
            { "unit": 1, "clips": {
              "on": { "length": 1, "keys": { "leaf": { "x": [[0, 0], [1, -60]], "scaleX": 2, "alpha": 0.5 } } } } }
            """));

        stage.Driver.Wait(0.5);
        stage.Root.Get<UiRect>().Size = new(400, 100);
        stage.Driver.Wait(1);

        // The wider layout moves the left anchor from -100 to -200, and the clip, held at its last
        // key, adds -60 to that. Adding to the old place would give -160.
        AssertNear(new(-260, 0), stage.Root.Child("leaf").LocalPosition);
        Assert.Equal(new(2, 1), stage.Root.Child("leaf").LocalScale);
        Assert.Equal(0.5f, stage.Root.Get<UiImage>("leaf").Alpha);
    }

    [Theory]
    [InlineData("""{ "length": 1, "keys": { "tail": { "x": 1 } } }""", "no bone \"tail\"")]
    [InlineData("""{ "length": 1, "keys": { "hip": { "z": 1 } } }""", "\"z\"")]
    [InlineData("""{ "length": 1, "keys": { "hip": { "picture": "cap" } } }""", "no sprite \"Doll/cap\"")]
    [InlineData("""{ "length": 1, "keys": { "hip": { "x": [[1, 0], [0, 1]] } } }""", "not in order")]
    [InlineData("""{ "length": 1, "events": [[2, "late"]] }""", "within the clip's length")]
    [InlineData("""{ "extends": "bad" }""", "extends itself")]
    [InlineData("{}", "\"length\" is missing")]
    [InlineData("""{ "length": 1, "looop": true }""", "unknown key \"looop\"")]
    [InlineData("""{ "length": 1, "keys": { "hip": { "x": [[0]] } } }""", "expected .time, value")]
    public void AMistakeInAClipIsPointedAt(string clip, string problem)
    {
        // The line break puts the clip on the second line of Bad.json, which is the line number
        // the pattern below expects in the message.
        using var content = new TestContent(
            [.. Files, ("Bad.json", $"{{ \"extends\": \"Rig\", \"clips\": {{\n\"bad\": {clip} }} }}")]);

        string message = Assert.Throws<ContentException>(() => content.Library.Load<RigDefinition>("Bad")).Message;

        // The problem text is used as a regular expression, so the dot in "expected .time" stands
        // for the opening bracket, which would need escaping.
        Assert.Matches($"^Bad.json.2.*{problem}", message);
    }

    [Fact]
    public void PosingAllocatesNothing()
    {
        using var stage = new TestStage("""{ "rig": "Rigs/Hero", "ClipPlayer": { "clip": "run0", "loop": true } }""");

        Assert.Equal(0, stage.SteadyAllocation());
    }

    /// <summary>
    /// Both sheets hold the same sprite names, so a skin can swap one for the other and every
    /// picture name in the rig still resolves.
    /// </summary>
    private static (string, string)[] Files =>
    [
        ("Doll.svg", Sheet), ("OtherDoll.svg", Sheet), ("Rig.json", Doll),
        ("Big.json", """{ "extends": "Rig", "unit": 1 }"""),
    ];

    private static TestStage Stage(string template) => new(template, Files);
}
