using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Crovak.Data;
using Microsoft.Extensions.Time.Testing;
using NorvGame;

namespace Crovak.Tools.Soak;

/// <summary>All that follows from one seed: a player who opens the game several times, on the same saves.</summary>
/// <param name="circumstances">The content to play.</param>
/// <param name="seed">Decides everything.</param>
/// <param name="diary">Is told what happens, if given.</param>
public sealed class SoakGame(DriverOptions circumstances, int seed, TextWriter? diary = null)
{
    private const int TicksPerLook = 20;
    private const int ShortestSitting = 300;
    private const int LongestSitting = 12000;
    private const int LongestAfterthought = 600;
    private const int LongestBreakHours = 50;
    private const int MostGold = 20000;
    private const int MostAdvertPoints = 40;

    /// <summary>One game in so many starts on hostile saves, when any may.</summary>
    private const int HostileShare = 3;

    private static readonly string[] Languages = ["en", "zh", "fr", "de", "it", "ru", "es", "pt", "th", "tr", "ja"];

    // Apart from the run's own sources, which take the seed and its complement.
    private readonly RandomSource _dice = new(seed ^ 0x50AC50AC);
    private readonly DrawList _picture = new();
    private byte[] _digest = [];

    public int Seed => seed;

    /// <summary>Whether the game may start on saves that no play could have written.</summary>
    public bool MayStartOnHostileSaves { get; init; }

    /// <summary>How many ticks have been played.</summary>
    public int Ticks { get; private set; }

    public Dictionary<string, long> TicksByScene { get; } = [];

    /// <summary>What was logged as an error or thrown. The game ends with the first tick that has any.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Why the game could not go on, if so.</summary>
    public string? Stuck { get; set; }

    /// <summary>Stands for all the pictures seen so far: equal fingerprints mean equal games.</summary>
    public string Fingerprint => Convert.ToHexString(_digest);

    private List<string> InnerScenes => circumstances.Content.Config.InnerScenes;

    private bool HasFailed => Errors.Count > 0 || Stuck is not null;

    public void Play(int ticks)
    {
        try
        {
            using var game = new HeadlessDriver(circumstances with
            {
                Seed = seed,
                Language = _dice.Pick(Languages),
                Clock = new FakeTimeProvider(circumstances.Clock.Start),
                Diagnostics = false,
            });
            if (!_dice.OneIn(3))
            {
                GiveHeadStart(game);
            }

            if (MayStartOnHostileSaves && _dice.OneIn(HostileShare))
            {
                SpoilSaves(game);
            }

            while (Ticks < ticks && !HasFailed)
            {
                game.Options.Clock.Advance(TimeSpan.FromHours(_dice.Below(0, LongestBreakHours)));
                game.Restart(NextEntrance());
                Sit(game, Math.Min(ticks, Ticks + _dice.Below(ShortestSitting, LongestSitting)));
            }
        }
        catch (Exception failure)
        {
            Errors.Add(failure.ToString());
        }

        Note($"fingerprint {Fingerprint}");
    }

    /// <summary>The way to the scene that has been played least.</summary>
    private string NextEntrance()
    {
        var scenes = circumstances.Content.Config.Scenes;
        string? least = scenes.Skip(1).MinBy(scene => (TicksByScene.GetValueOrDefault(scene), _dice.Fraction()));
        return least is null || InnerScenes.Contains(least) ? scenes[0] : least;
    }

    private void GiveHeadStart(HeadlessDriver game)
    {
        game.Boot();
        var player = GameData.Instance.Player;
        player.MainMissionProgress = _dice.OneIn(2) ? StageIds.Chase : _dice.Pick(StageIds.Story);
        (player.Gold, player.AdsCount) = (_dice.Below(0, MostGold), _dice.Below(0, MostAdvertPoints));
        player.WeaponId = [.. player.WeaponId.Select(_ => _dice.Pick(GameData.Instance.weaponDataList).Id)];
        Note($"head start: stage {player.MainMissionProgress}, {player.Gold} gold, {player.AdsCount} advert points");
    }

    private void SpoilSaves(HeadlessDriver game)
    {
        if (game.Run.Singles.Find<NorvGameFramework>() is null)
        {
            game.Boot();
        }

        Note("spoils the saves");
        new HostileSaves(_dice, Note).Spoil(game.Run);
    }

    /// <summary>Plays until a tick, a failure, or the player's wish to quit.</summary>
    private void Sit(HeadlessDriver game, int end)
    {
        var (monkey, watchdog) = (new Monkey(game, _dice, Note), new Watchdog(game.Run));
        game.Host.HasQuit = false;
        bool isSideEntrance = game.Run.Scenes.ActiveIndex > 0;
        Note($"opens the game in \"{game.Options.Language}\"");
        for (string scene = ""; Ticks < end && !HasFailed && !game.Host.HasQuit; Ticks++)
        {
            if (game.Run.Scenes.ActiveName != scene)
            {
                Note("is in " + (scene = game.Run.Scenes.ActiveName));

                // No way leads back to a side entrance but a new start.
                if (isSideEntrance && InnerScenes.Contains(scene))
                {
                    end = Math.Min(end, Ticks + _dice.Below(0, LongestAfterthought));
                }
            }

            TicksByScene[scene] = TicksByScene.GetValueOrDefault(scene) + 1;
            monkey.Act();
            if (Ticks % TicksPerLook == 0)
            {
                Look(game.Run);
                Stuck ??= watchdog.Check();
            }

            Errors.AddRange(game.TakeErrors());
        }
    }

    private void Look(Run run)
    {
        run.Draw(_picture);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(_digest);
        foreach (var item in _picture.Items)
        {
            hash.AppendData(MemoryMarshal.AsBytes([item.Corners]));
        }

        _digest = hash.GetHashAndReset();
    }

    private void Note(string what) => diary?.WriteLine($"{Ticks}\t{what}");
}
