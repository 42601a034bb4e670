using NorvGame;

namespace Crovak.Tools.Headless;

/// <summary>Brings up the game's services without going through the start screen.</summary>
public static class Booting
{
    /// <summary>Boots the framework, and lets its services start.</summary>
    public static HeadlessDriver Boot(this HeadlessDriver game)
    {
        bool booted = false;
        game.Run.MakeCurrent();
        NorvGameFramework.Create().loadEvent += result => booted = result == LoadEvenetType.SUCCESS;
        game.WaitUntil(() => booted);
        game.Tick();
        return game;
    }

    /// <summary>Gives an empty scene the canvas that views hang under.</summary>
    public static HeadlessDriver AddUiRoot(this HeadlessDriver game)
    {
        var root = game.Run.Scenes.Spawn("Widgets/ScreenCanvas");
        root.Name = root.Tag = UIManager.RootTag;
        UIManager.Instance.Init();
        return game;
    }

    /// <summary>Ticks until the running scene transition has removed itself.</summary>
    public static void WaitForTransition(this HeadlessDriver game) =>
        game.WaitUntil(() => SMTransition.Instance is null);
}
