namespace Crovak.Tests.Game.Framework.Events;

public sealed class EventBusTests : IDisposable
{
    private const string Name = EventNames.GameWin;

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot();
    private int _heard;

    private static NorvEventManager Bus => NorvEventManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APostCallsTheHandlersAsTheyStoodWhenItBegan()
    {
        Bus.AddListener(Name, (_, _) => Bus.RemoveListener(Name, Hear));
        Bus.AddListener(Name, Hear);
        Bus.AddListener(Name, Hear);

        int[] totals = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            Bus.PostNotification(Name, this);
            return _heard;
        })];

        Assert.Equal([2, 3, 3], totals);
    }

    [Fact]
    public void AnUnlistedNameIsRefusedAndAnUnheardPostOnlyWarns()
    {
        Bus.AddListener("unlisted", Hear);
        Bus.PostNotification("unlisted", this);
        Bus.PostNotification(Name, this);

        Assert.Equal(0, _heard);
        Assert.Equal(["未配置此事件类型: unlisted", "未配置此事件类型: unlisted"], _game.TakeErrors());
        Assert.Contains("发送事件： GAME_WIN 通知失败，无监听者", _game.Host.Messages);
    }

    [Fact]
    public void ADelayedPostDiesWithItsOwner()
    {
        var (kept, lost) = (NewOwner(), NewOwner());
        Bus.AddListener(Name, Hear);
        Bus.PostNotificationDelay(Name, this, null, kept, 0);
        Assert.Equal(1, _heard);

        Bus.PostNotificationDelay(Name, this, null, kept, 2);
        Bus.PostNotificationDelay(Name, this, null, lost, 2);
        lost.Owner.DestroyAfter(1);
        _game.Wait(3);

        Assert.Equal(2, _heard);
    }

    [Fact]
    public void TheSettingsAssetAcceptsEveryNameThatTheCodeUses() => Assert.Empty(
        typeof(EventNames).GetFields().Select(field => field.GetValue(null)).Except(NorvGameData.Instance.eventKeyList));

    [Fact]
    public void TheTypedBusKeepsKindsOfHandlerApart()
    {
        var typed = StrEventManager.Instance;
        IntEventHandler add = (_, value) => _heard += value;
        typed.AddListener("a", add);
        typed.AddListener("a", add);

        typed.PostNotification("a", this, 10);
        typed.PostNotification("a", this, 100f);
        typed.RemoveListener("a", add);
        typed.PostNotification("a", this, 1);

        Assert.Equal(21, _heard);
    }

    private void Hear(object? sender, EventArgs args) => _heard++;

    private BlankComponent NewOwner() => _game.Run.Scenes.Create("owner").Add<BlankComponent>();
}
