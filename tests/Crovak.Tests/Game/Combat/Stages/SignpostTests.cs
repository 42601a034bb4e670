/*
 * Checks the arrows at the screen's edges that tell the gunner where to go. The constructor waits
 * for the gunner while the waves stay in force, and the tests then walk him with the keys D and A.
 * Left calls him back once he has strayed past a limit, and Right points to an opponent ahead.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Stages;

public sealed class SignpostTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });
    private readonly Player _gunner;

    public SignpostTests() => _gunner = _game.WaitForGunner();

    private ShooterSetup Setup => _game.Run.Singles.Get<ShooterSetup>();

    private float X => _gunner.Owner.Position.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneWhoWalksOnInALullOfTheFirstWaveIsCalledBackToWhereItBeganUntilHeIsThere()
    {
        // The sum is taken before the ??, so a strayLimit of null makes the whole sum null and the
        // test stops with the exception.
        float limit = Setup.Hold + Setup.strayLimit ?? throw new InvalidOperationException("No wave has begun.");
        Assert.Empty(CharacterLoader.Instance.OpponentTeamList);

        _game.SetKey(Key.D, down: true);
        _game.WaitUntil(() => _game.IsShown("Left"), seconds: 1);
        // The arrow must come within 0.2 past the limit, and below it must go within 0.2 on the
        // near side.
        Assert.InRange(X, limit, limit + 0.2f);
        Assert.False(_game.IsShown("Right"));

        _game.SetKey(Key.D, down: false);
        _game.SetKey(Key.A, down: true);
        _game.WaitUntil(() => !_game.IsShown("Left"), seconds: 1);
        Assert.InRange(X, limit - 0.2f, limit);
    }

    [Fact]
    public void WhatStandsOutOfSightAheadIsPointedToHoweverFarHeHasWalkedOn()
    {
        _game.SetKey(Key.D, down: true);
        _game.WaitUntil(() => _game.IsShown("Left"), seconds: 1);
        _game.SetKey(Key.D, down: false);

        // The opponent stands 12 ahead, out of view, so Right must replace the Left that is
        // already showing.
        _game.SpawnOpponent("12001", new(X + 12, -1.56f));
        _game.Tick(2);
        Assert.Equal((false, true), (_game.IsShown("Left"), _game.IsShown("Right")));
    }
}
