/*
 * Finds pictures and sounds that a stage needs but did not load beforehand. Watch notes which
 * sheets and sounds are loaded, runs the given play and then fails with the names of all
 * latecomers. Look is called after every tick of the driver and adds late sheets to the same set,
 * _late, while sounds are compared once at the end.
 */
using Crovak.Combat;
using Crovak.Tools.Players;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game;

/// <summary>A picture or sound that is first asked for in the middle of a stage makes the game stutter.</summary>
public sealed class PreloadingTests
{
    private const int TicksBetweenLooks = 5;
    private const double AftermathSeconds = 3;

    private readonly DrawList _picture = new();
    private readonly SortedSet<string> _late = [];
    /// <summary>
    /// Until Watch sets this, the media of a starting run do not match it, so Look ignores those
    /// ticks.
    /// </summary>
    private MediaSet? _scene;
    private HashSet<SpriteSheet> _ready = [];

    public static TheoryData<string> Stages => [.. StageIds.Story, StageIds.SecondChase];

    [Theory]
    [MemberData(nameof(Stages))]
    public void AnEscapeHasAllReadyWhetherItIsPausedLostOrWon(string stage)
    {
        foreach (var player in (ScriptedPlayer[])[new HoldingPlayer(), new CarefulPlayer()])
        {
            using var game = new HeadlessDriver(new() { AfterTick = Look }).StartStage(stage);
            Watch(game, () =>
            {
                game.Click("Button_stop");
                game.Click("Button_close");
                game.Play(player);
            });
        }
    }

    [Theory]
    [InlineData("1001", "1002", "2001", "3001", "4001")]
    [InlineData("1003", "1004", "2002", "3002", "4002")]
    [InlineData("1005", "1006", "2003", "3003", "4003")]
    public void TheShooterHasAllReadyForEveryGunOpponentAndStreet(string gun, string other, params string[] outfit)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter, AfterTick = Look });
        var gunner = game.Outfit([gun, other], outfit);
        void Fight()
        {
            foreach (string npc in (string[])["10001", "10302", "10502", "11201", "12001"])
            {
                game.SpawnOpponent(npc, gunner.Owner.Position + new Vector2(5, 0));
            }

            // The result is not checked: a fight that outlasts 15 seconds just goes on into the
            // next one.
            new Marksman().PlayUntil(game, () => CharacterLoader.Instance.OpponentTeamList is [], seconds: 15);
            game.Press(Key.W);
        }

        Watch(game, () =>
        {
            Fight();
            Fight();
            game.Run.Singles.Get<ShooterSetup>().OpenExit();
            Assert.True(new Marksman().PlayUntil(game, () => CrovakGameData.Instance.currentStageId == "802"));
            game.WaitUntil(() => gunner.IsDead, seconds: 120);
        });
    }

    private void Watch(HeadlessDriver game, Action play)
    {
        _scene = game.Run.Scenes.Media;
        _ready = [.. _scene.Sheets];
        string[] sounds = [.. _scene.Sounds.Select(clip => clip.Name)];
        // Sounds played before the watch began must not count as late.
        game.Host.Sounds.Clear();

        play();
        game.Wait(AftermathSeconds);

        // Music is not loaded at all: it is read as it plays.
        var music = NorvGameData.Instance.musicAudioClipList.Select(clip => clip.Name);
        _late.UnionWith(game.Host.Sounds.Except(sounds).Except(music));
        Assert.Equal("", string.Join(", ", _late));
    }

    private void Look(Run run)
    {
        // Ticks in another scene or during a transition out are skipped, since what is loaded
        // there is not this stage's concern.
        if (run.Scenes.Media != _scene || SMTransition.IsLeavingScene || run.Time.Frame % TicksBetweenLooks != 0)
        {
            return;
        }

        // This relies on new sheets being added at the end of the list: with 40 ready at the
        // start, the 41st and later are late, even if they are never seen in a picture.
        _late.UnionWith(_scene.Sheets.Skip(_ready.Count).Select(sheet => sheet.Path));
        run.Draw(_picture);
        foreach (ref readonly var item in _picture.Items)
        {
            // The grey copy of a sheet is made when it is first shown.
            if (item.Sprite is { Sheet: var sheet } && (item.Paint.Grey || !_ready.Contains(sheet)))
            {
                _late.Add(item.Paint.Grey ? $"{item.Sprite} in grey" : sheet.Path);
            }
        }
    }
}
