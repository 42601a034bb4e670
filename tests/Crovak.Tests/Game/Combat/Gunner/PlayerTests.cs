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
    public void TheGrabsRoutineDressesHimInWhatTheProfileNowNames()
    {
        var struggle = _game.Outfit(["1001"], ["-1", "3001", "-1"]).Owner.Get<StruggleMovement>();
        GameData.Instance.Player.EquipId = ["2001", "-1", "4001"];

        struggle.StartRoutine(struggle.ChangeSlotTexture);

        Assert.Equal("2001 3001 4001_foot", $"{Picture("toukui")} {Picture("fangdanyi")} {Picture("xie2")}");
    }

    [Fact]
    public void TheDirectorTurnsHimToTheRightFromEitherSide()
    {
        var gunner = _game.WaitForLoneGunner();
        gunner.SwitchDirection(-1);

        for (int turn = 0; turn < 2; turn++)
        {
            FightSceneManager.Instance.SwitchDirectionToRight();
            Assert.Equal((1, 1), (gunner.FacingDirection, Math.Sign(gunner.Skeleton.Scale.X)));
        }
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
    public void ASkinEventPutsOnItsOwnPicturesAndAMeshKeepsTheSlotsShape()
    {
        var skins = _game.WaitForLoneGunner().SkinChanger;
        var (legs, foot) = (skins.Owner.Get<Rig>(), _game.Get<SpriteView>("xie4"));
        var (star, shape) = (_game.Run.Content.Load<Sprite>("Art/Icons/star"), foot.Sprite?.Bounds);
        skins.textureRegister =
        [
            new() { eventName = "shine", slotName = "xie2", texture = star },
            new() { eventName = "shine", slotName = "nowhere", texture = star },
            new() { eventName = "shine", slotName = "xie4" },
            new() { eventName = "other", slotName = "xie4", texture = star },
        ];

        skins.Owner.Get<AnimationBridge>().OnSkinChanged("shine");
        Assert.Equal(("star", shape), (Picture("xie2"), foot.Sprite?.Bounds));

        SkinChanger.CreateMeshAttachmentByTexture(legs, "xie4", star);
        Assert.Equal((star.Region, shape), (foot.Sprite?.Region, foot.Sprite?.Bounds));
        Assert.Null(SkinChanger.CreateMeshAttachmentByTexture(legs, "waist", star));
    }

    [Theory]
    [InlineData(AnimationState.SKILL5, BuffType.Buff_Invincible)]
    [InlineData(AnimationState.SKILL0, BuffType.Buff_PassThrough)]
    [InlineData(AnimationState.SKILL1, null)]
    public void ASkillsBuffLastsAsLongAsTheClipThatPlays(AnimationState skill, BuffType? buff)
    {
        var gunner = _game.WaitForLoneGunner();
        var body = gunner.Owner.Get<PlayerAnimationBridge_Body>("Skeleton/Body");

        body.CustomizedDeal(skill);
        _game.Wait(body.SkeletonAnimation[0].Duration - 0.1);
        Assert.Equal(buff is null ? 0 : 1, gunner.BuffList.Count);
        Assert.True(buff is not { } kind || gunner.ContainsBuff(kind));
        _game.Wait(0.2);
        Assert.Empty(gunner.BuffList);
    }

    [Fact]
    public void ASecondLifeKeepsHisPlaceAndPropertiesAndMayBeAnOpponents()
    {
        var gunner = _game.WaitForLoneGunner();
        var (place, blood) = (gunner.Owner.Position += Vector2.UnitX, gunner.MaxBlood);
        GameData.Instance.Player.EquipId = ["-1", "3001", "-1"];
        gunner.TimeScale = 0.5f;
        gunner.SetBlood(1, showText: false);

        gunner.Init(TeamType.Opponent, gunner.CharacterData);
        _game.Tick(2);

        Assert.Equal((place, blood, 1), (gunner.Owner.Position, gunner.Blood, gunner.TimeScale));
        Assert.Equal((-1, Layer.Enemy), (gunner.FacingDirection, gunner.ColliderController.Owner.Layer));
    }

    [Theory]
    [InlineData(GameMode.Endless, false)]
    [InlineData(GameMode.MainMission, true)]
    public void OnlyAnEndlessDeathHidesHisPickups(GameMode mode, bool shown)
    {
        var gunner = _game.WaitForLoneGunner();
        var gold = gunner.GoldAnim = _game.Run.Scenes.Create("gold");
        CrovakGameData.Instance.currentGameMode = mode;

        gunner.Kill(null);

        Assert.Equal(shown, gold.IsActive);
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
        Assert.Equal((1, "12/12"), (other.TimeScale, _game.TextOf("bullet/num")));

        Monster Spawn(float offset) => _game.SpawnOpponent("10001", gunner.Owner.Position + new Vector2(offset, 0));
    }

    [Theory]
    [InlineData("101", "melee0_B", true)]
    [InlineData("102", "melee0_C", true)]
    [InlineData("103", "melee0_D", true)]
    [InlineData("104", "melee0_E", true)]
    [InlineData("106", "melee0_G", true)]
    [InlineData("109", "melee0_I", true)]
    [InlineData("111", "melee0_J", true)]
    [InlineData("113", "melee0_L", true)]
    [InlineData("116", "melee0_M", true)]
    [InlineData("110", "melee0_K", false)]
    public void EachMonsterHasItsGripAndOneHoldsHimFromAfar(string id, string grip, bool pulls)
    {
        var gunner = _game.WaitForLoneGunner();
        var monster = GunnerPlayTests.Target(_game, gunner, 4);
        monster.CharacterData.Id = id;
        monster.CharacterData.monsterData?.Id = id;

        gunner.StruggleMovement?.StruggleMonster = monster;
        gunner.NextMovement = gunner.StruggleMovement;
        _game.Tick(2);

        Assert.All(gunner.SkeletonController.SkeletonAnimation, rig => Assert.Equal(grip, rig.Clip));
        Assert.Equal(pulls, monster.Owner.Position.X - gunner.Owner.Position.X < 2);
    }

    [Fact]
    public void AShotOrAReloadHoldsHimUntilItIsBrokenOffOrReset()
    {
        var gunner = _game.WaitForLoneGunner();
        var (shot, reload) = (gunner.Arsenal, gunner.AmmoMovement);

        AssertReleases(shot, () => shot.PrepareAttackData(gunner.ShootController.AimPoint, 0), shot.BreakControl);
        AssertReleases(reload, reload.AddAmmo, reload.Reset);

        void AssertReleases(Movement holder, Action begin, Action release)
        {
            begin();
            gunner.DoUpdate();
            gunner.NextMovement = gunner.IdleMovement;
            gunner.DoUpdate();
            Assert.True(gunner.IsIn(holder));

            release();
            gunner.DoUpdate();
            Assert.Equal((gunner.IdleMovement, 11), (gunner.CurrentMovement, shot.CurrentAmmo[0]));
        }
    }

    [Fact]
    public void ThePlainBridgePlaysOnBothRigsAndEndsASwitchWithItsClip()
    {
        var gunner = _game.WaitForLoneGunner();
        var rigs = gunner.SkeletonController.SkeletonAnimation;
        Array.ForEach(gunner.Owner.FindAllInChildren<PlayerAnimationBridge>(), bridge => bridge.Destroy());
        gunner.Owner.Add<PlayerAnimationBridge>();
        _game.Tick();

        _game.Press(Key.W);
        Assert.All(rigs, rig => Assert.Equal("switchGun1002", rig.Clip));
        _game.Wait(rigs[0].Duration + 0.1);

        Assert.Equal(1, gunner.ShootController.CurrentWeaponIndex);
    }

    private string? Picture(string slot) => Player.Main.Owner.FindDeepChild(slot)?.Get<SpriteView>().Sprite?.Name;
}
