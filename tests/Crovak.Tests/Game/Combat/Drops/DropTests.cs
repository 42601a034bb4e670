/*
 * Checks what a killed enemy leaves behind: how a reward splits into pieces, when it is paid and
 * to whom. Each test runs a headless shooter scene with a lone gunner. The Kill helper writes a
 * single-entry drop list into the game tables, spawns a monster and kills it; the test then lets
 * game time pass and compares the pieces still in the scene with the totals in DropPackManager.
 * The flyer test calls Drop itself, because it must change the monster first.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Drops;

public sealed class DropTests : IDisposable
{
    private const string Walker = "10001";

    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });
    private readonly Player _gunner;

    public DropTests() => _gunner = _game.WaitForLoneGunner();

    private static DropPackManager Drops => DropPackManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Even 0 gold makes one piece, the count steps up between 15 and 16, and 900 gives 99. With 16
    /// gold the first check reads (2, 0), and 2.5 seconds later (0, 16, 16).
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(900, 99)]
    public void GoldBurstsIntoPiecesAndIsPaidOnceEvenWhileTheCameraMoves(int gold, int pieces)
    {
        Kill(GameCashType.GOLD, gold);
        Assert.Equal((pieces, 0), (Pieces(), Drops.GetTotalGold()));

        _game.SetKey(Key.D, true);
        _game.Wait(2.5);

        Assert.Equal((0, gold, gold), (Pieces(), Drops.GetTotalGold(), GameData.Instance.Player.Gold));
        Assert.Equal(FormattableString.Invariant($"{gold}"), _game.TextOf("box_gold/Text"));
    }

    [Fact]
    public void DiamondsCountForTheFightOnlyAndAtOnceWithoutTheirCounter()
    {
        Kill(GameCashType.DIAMOND, 24);
        _game.Wait(2.5);
        Assert.Equal("24", _game.TextOf("box_diamond/Text"));

        _game.Find("box_diamond").Destroy();
        _game.Tick();
        // No time passes after this kill, so without its counter the second 24 must be in the
        // total at once: 24 + 24 = 48.
        Kill(GameCashType.DIAMOND, 24);

        Assert.Equal((0, 48, 0), (Pieces(), Drops.GetTotalDiamond(), GameData.Instance.Player.Gold));
    }

    [Fact]
    public void AFlyersGoldLeavesAtOnceAndAHiddenPieceNeverPays()
    {
        var walker = _game.SpawnOpponent(Walker, new(5, -1.96f));
        var gold = new DropItem { cashType = GameCashType.GOLD, currency = 8 };
        walker.CharacterData.selfType = CharacterType.Sky;

        Drops.Drop(walker, gold, walker.Owner.Position);
        _game.WaitUntil(() => Drops.GetTotalGold() == 8, seconds: 0.5);

        Drops.Clear();
        Drops.Drop(walker, gold, walker.Owner.Position);
        var piece = Assert.Single(_game.Run.Scenes.FindAll<GoldItem>());
        // Stopping the piece's running routines leaves Hide to act alone, so any gold counted
        // afterwards would have come from hiding.
        piece.StopAllRoutines();
        piece.StartRoutine(piece.Hide());
        Assert.Equal(2.2, _game.SecondsUntil(() => piece.isPooled), 0.034);
        Assert.Equal(0, Drops.GetTotalGold());
    }

    /// <summary>
    /// The gain is a quarter of full health, from 0.5 to 0.75, and it is capped at 1. Empty blood
    /// gets nothing even when the dead flag is off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.75f)]
    [InlineData(0.95f, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(0.5f, true, 0.5f)]
    public void OfThreeHealthPacksOneHealsTheLiving(float share, bool isDead, float healed)
    {
        _gunner.SetBlood(share * _gunner.MaxBlood, showText: false);
        // Set after the blood, so that the flag holds whatever SetBlood did to it.
        _gunner.IsDead = isDead;

        Kill(GameCashType.BLOOD_PACK, 24);
        Assert.Equal(3, Pieces());
        _game.WaitUntil(() => Pieces() == 0);

        Assert.Equal(healed, _gunner.Blood / _gunner.MaxBlood, 0.001f);
    }

    [Fact]
    public void EachLifeRollsAnewAndADeathThatIsCalledOffPaysOnlyOnce()
    {
        // Killed with 1 blood left, the monster is alive again two ticks later; the second Kill
        // must not add another 8.
        var revived = Kill(GameCashType.GOLD, 8, blood: 1);
        _game.Tick(2);
        Assert.False(revived.IsDead);
        revived.Kill(null);
        revived.ReturnToPool();
        _game.Wait(2.5);
        Assert.Equal(8, Drops.GetTotalGold());

        // The pool hands back the same object, so a drop left over from its earlier life would
        // show up here despite the chance of 0.
        Assert.Same(revived, Kill(GameCashType.GOLD, 8, chance: 0));
        Assert.Equal(0, Pieces());
    }

    private int Pieces() => _game.Run.Scenes.FindAll<DropPiece>().Count;

    /// <summary>
    /// The tables are changed before the spawn, so the monster lives its whole life under them;
    /// each call replaces the previous drop list.
    /// </summary>
    private Monster Kill(GameCashType cashType, int currency, float chance = 1, float blood = 0)
    {
        var row = GameData.Instance.nPCDataDictionary[Walker];
        row.dropChance = chance;
        GameDataUtil.DropListDictionary[row.dropPackageId] =
            [new() { cashType = cashType, currency = currency, chance = 1 }];
        var walker = _game.SpawnOpponent(Walker, new(5, -1.96f));
        _game.Tick(3);
        walker.SetBlood(blood, showText: false);
        walker.Kill(null);
        return walker;
    }
}
