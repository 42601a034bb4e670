/*
 * Drives a single headless game through identical laps of scene loads and reads the live heap
 * after each lap. The result is the last reading over the first, so memory that is loaded once and
 * kept counts on both sides, and only what piles up from lap to lap raises it above 1. The loads
 * share one driver, and each starts from the scene where the one before it stopped.
 */
using Crovak.Data;
using Crovak.Tools.Players;
using NorvGame;

namespace Crovak.Tools.Bench;

/// <summary>Whether scenes leave anything behind: one run goes ten times through the same ten loads.</summary>
internal static class HeapBench
{
    private const int Laps = 10;
    private const int TicksInEachScene = 8 * GameClock.TicksPerSecond;

    /// <summary>
    /// The last load goes home, so each reading is taken in the same scene and differs by what
    /// stayed behind, not by what is on show.
    /// </summary>
    private static readonly Action<HeadlessDriver>[] Lap =
    [
        game => Visit(game, SceneNames.Home),
        game => PlayStage(game, StageIds.Pencil),
        game => PlayStage(game, StageIds.Tunnel),
        game => PlayStage(game, StageIds.SleepingGuard),
        VisitEquipmentRoom,
        PlayShooter,
        game => Visit(game, SceneNames.Home),
        game => PlayStage(game, StageIds.YardBoth),
        game => PlayStage(game, StageIds.Chase),
        game => Visit(game, SceneNames.Home),
    ];

    /// <summary>The live heap after 100 loads, over that after 10.</summary>
    public static double GrowthRatio(TextWriter details)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Start, Diagnostics = false }).EnterHome();
        double[] live = new double[Laps];
        for (int lap = 0; lap < Laps; lap++)
        {
            Array.ForEach(Lap, load => load(game));

            // These records are the driver's, not the game's.
            game.Host.Sounds.Clear();
            game.Host.Messages.Clear();
            // Forcing a full collection keeps garbage that merely awaits collection out of the
            // reading.
            live[lap] = GC.GetTotalMemory(forceFullCollection: true) / Samples.Mebibyte;
        }

        details.Note($"live heap: {live[0]:0.00} MiB after the first lap, {live[^1]:0.00} after the last");
        // For example, 50 MiB after the first lap and 55 after the last give 1.1.
        return live[^1] / live[0];
    }

    private static HeadlessDriver Visit(HeadlessDriver game, string scene)
    {
        SMSceneManager.Instance.LoadScreen(scene);
        game.WaitUntil(() => game.IsIn(scene));
        return game;
    }

    private static void VisitEquipmentRoom(HeadlessDriver game)
    {
        // No transition leads to the lobby.
        game.Run.Scenes.Load(SceneNames.Lobby);
        game.WaitForLobby().EnterRoom();
    }

    private static void PlayStage(HeadlessDriver game, string stage)
    {
        // The frame is read after the stage has started, so the ticks spent on starting it do not
        // shorten the play.
        long end = game.StartStage(stage).Run.Time.Frame + TicksInEachScene;
        game.PlayUntil(new CarefulPlayer(), () => game.Run.Time.Frame >= end);
        game.Release();
    }

    private static void PlayShooter(HeadlessDriver game)
    {
        long end = Visit(game, SceneNames.Shooter).Run.Time.Frame + TicksInEachScene;
        new Marksman().PlayUntil(game, () => game.Run.Time.Frame >= end);
    }
}
