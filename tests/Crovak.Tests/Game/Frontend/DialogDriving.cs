namespace Crovak.Tests.Game.Frontend;

/// <summary>Steps that the tests of dialogs and widgets share.</summary>
internal static class DialogDriving
{
    public static void Open(this HeadlessDriver game, BaseContext dialog)
    {
        ContextManager.Instance.Push(dialog);
        game.Tick();
    }

    /// <summary>Puts a widget on the screen, named as its file.</summary>
    public static SceneObject AddWidget(this HeadlessDriver game, string name)
    {
        var widget = game.Run.Scenes.Spawn("Widgets/" + name, game.Find(UIManager.RootTag));
        widget.Name = name;
        return widget;
    }

    /// <summary>Clicks a button that shows an advert, and sits through that or skips it.</summary>
    public static void ClickForAdvert(this HeadlessDriver game, string button, bool watch)
    {
        game.Click(button);
        if (!watch)
        {
            game.Click("Skip");
        }

        game.WaitUntil(() => game.Run.Scenes.FindAll<AdvertPlacard>().Count == 0);
        game.Tick();
    }
}
