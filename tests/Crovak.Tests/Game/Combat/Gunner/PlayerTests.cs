using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Gunner;

public sealed class PlayerTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("-1 -1 -1", 200, 10, "  foot")]
    [InlineData("2001 3002 4001", 285, 37, "2001 3002 4001_foot")]
    [InlineData("2999 3001 -1", 240, 10, " 3001 foot")]
    public void WhatHeWearsShowsAndAddsToHisBloodAndDefence(string worn, float blood, float defence, string pictures)
    {
        var gunner = _game.Outfit(["1001"], worn.Split(' '));

        Assert.Equal((blood, defence), (gunner.Blood, gunner.DefenceValue));
        Assert.Equal(pictures, $"{Picture("toukui")} {Picture("fangdanyi")} {Picture("xie2")}");
    }

    [Fact]
    public void EveryRowCanBePutOnAndHasItsIcon()
    {
        var (skins, tables) = (_game.WaitForLoneGunner().SkinChanger, GameData.Instance);
        var collections = NorvGameData.Instance.spriteCollectionConfig.uiSpriteCollectionDictionary;

        foreach (var row in tables.equipDataList)
        {
            skins.ChangeSlotTexture(ItemType.Helmet + (int)row.position, row.Id);
            Assert.Contains(row.iconName[0], collections["equip"]);
        }

        foreach (var row in tables.weaponDataList)
        {
            skins.ChangeSlotTexture(ItemType.Gun, row.Id);
            _game.Wait(0.5);
            Assert.Equal(
                ($"idle{row.Id}", $"held{row.Id}"), (_game.Get<ClipPlayer>("Skeleton/Body").Clip, Picture("gun")));
            Assert.Contains(row.iconName[0], collections["GunSpriteArray"]);
        }

        tables.Player.MainMissionProgress = "3020";
        skins.ChangeSlotTexture(ItemType.Helmet, "2001");
        Assert.Equal(("tk0", "tou2"), (Picture("toukui"), Picture("tou")));
    }

    [Fact]
    public void ARollCarriesHimTheWayHeFacesUnhurtAndGivesTheAimBack()
    {
        var gunner = _game.WaitForLoneGunner();
        float from = gunner.Owner.Position.X;
        gunner.ShootController.ResetAimDirection(-1);

        gunner.NextMovement = gunner.RollingMovement;
        gunner.DoUpdate();
        _game.Wait(0.3);
        Assert.True(gunner.ContainsBuff(BuffType.Buff_Invincible));
        _game.Wait(0.3);

        Assert.InRange(from - gunner.Owner.Position.X, 1.5f, 2.5f);
        Assert.True(gunner.IsIn(gunner.IdleMovement) && !gunner.ContainsBuff(BuffType.Buff_Invincible));
        Assert.Equal(BoneMode.Override, _game.Get<BoneControl>("GunIK").Mode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGrabStopsTheOthersUntilTapsOrSomethingElseKillTheMonster(bool byTaps)
    {
        var gunner = _game.WaitForLoneGunner();
        var (monster, other) = (Spawn(-2.5f), Spawn(7));
        var (row, struggle) = (GameData.Instance.monsterDataDictionary["100"], gunner.Owner.Get<StruggleMovement>());
        _game.Tick(3);

        (struggle.StruggleMonster, gunner.NextMovement) = (monster, struggle);
        _game.Tick();
        Assert.Equal((-1, 0), (gunner.FacingDirection, other.TimeScale));
        Assert.Equal(row.attackDistance[2], gunner.Owner.Position.X - monster.Owner.Position.X, 0.1f);
        for (int taps = 1; taps < row.clickCondition; taps++)
        {
            _game.Press(Key.S);
        }

        Assert.True(monster.Blood > 0);
        if (byTaps)
        {
            _game.Tap();
        }
        else
        {
            monster.SetBlood(0, showText: false);
            monster.Kill(null);
        }

        _game.Wait(0.8);
        Assert.True(monster.IsDead && gunner.IsIn(gunner.IdleMovement));
        Assert.Equal((1, "12/12"), (other.TimeScale, _game.Get<UiText>("bullet/num").Text));

        Monster Spawn(float offset) => _game.SpawnOpponent("10001", gunner.Owner.Position + new Vector2(offset, 0));
    }

    private string? Picture(string slot) => Player.Main.Owner.FindDeepChild(slot)?.Get<SpriteView>().Sprite?.Name;
}
