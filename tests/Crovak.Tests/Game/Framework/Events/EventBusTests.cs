/*
 * Checks the two event buses. NorvEventManager accepts listed names and one form of handler, and
 * can post after a delay; StrEventManager sorts its handlers by delegate type and picks them by
 * the posted values. Most tests register Hear or a lambda, post, and compare the running total in
 * _heard. The test framework makes a new instance of the class for each test, so that total starts
 * at 0.
 */
namespace Crovak.Tests.Game.Framework.Events;

public sealed class EventBusTests : IDisposable
{
    private const string Name = EventNames.GameWin;

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot();
    private int _heard;

    private static NorvEventManager Bus => NorvEventManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first handler removes one registration of Hear per post. In the first post both are
    /// still called, giving 2; in the second the last one is removed but still called, giving 3;
    /// the third finds none left.
    /// </summary>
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

    /// <summary>
    /// Adding to an unlisted name and posting to it each log an error, hence the same text twice. A
    /// listed name without listeners leaves a message but no error.
    /// </summary>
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
        // A delay of 0 posts within the call itself, so no tick is needed before the check.
        Bus.PostNotificationDelay(Name, this, null, kept, 0);
        Assert.Equal(1, _heard);

        Bus.PostNotificationDelay(Name, this, null, kept, 2);
        Bus.PostNotificationDelay(Name, this, null, lost, 2);
        // The owner goes after 1 second, before its post is due at 2, so just the kept owner's
        // post is added.
        lost.Owner.DestroyAfter(1);
        _game.Wait(3);

        Assert.Equal(2, _heard);
    }

    /// <summary>
    /// WasAddressed keeps the verdict on the last message heard. While the receiver is disabled,
    /// "ring" does not reach it and the earlier true remains; once it is enabled, the same message
    /// turns it to false.
    /// </summary>
    [Fact]
    public void AReceiverListensWhileItIsEnabledOrUntilAllListenersAreDropped()
    {
        var receiver = NewOwner().Owner.Add<MessageReceiver>();
        receiver.Message = "knock";
        Assert.True(IsAddressedAfter("knock"));

        receiver.Enabled = false;
        Assert.True(IsAddressedAfter("ring"));
        receiver.Enabled = true;
        Assert.False(IsAddressedAfter("ring"));

        Bus.RemoveAllListener(EventNames.SendMessage);
        Assert.False(IsAddressedAfter("knock"));
        // Disabling makes the receiver take back a listener that has already been dropped, which
        // must end in a message and not in an exception.
        receiver.Enabled = false;
        Assert.Contains("移除时间回调失败，字典中无此类型事件", _game.Host.Messages);

        bool IsAddressedAfter(string message)
        {
            Bus.PostNotification(EventNames.SendMessage, message);
            return receiver.WasAddressed;
        }
    }

    /// <summary>
    /// The handler is registered twice, so 10 adds 20. The float goes to another kind and adds
    /// nothing. Removing takes away one registration, so the last post adds 1, which makes 21.
    /// </summary>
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

    /// <summary>
    /// One handler of each kind listens under the same name, so a post that reached two kinds would
    /// add an extra word. A string, for instance, must not arrive at the object handler as well.
    /// </summary>
    [Fact]
    public void TheTypedBusPicksTheKindByThePostedValuesAndRefusesAnyOther()
    {
        var typed = StrEventManager.Instance;
        List<string> heard = [];
        typed.AddListener<StrEventHandler>("a", (_, _) => heard.Add("text"));
        typed.AddListener<Str2EventHandler>("a", (_, _, _) => heard.Add("text2"));
        typed.AddListener<StrsEventHandler>("a", (_, _) => heard.Add("texts"));
        typed.AddListener<IntsEventHandler>("a", (_, _) => heard.Add("ints"));
        typed.AddListener<Vector2EventHandler>("a", (_, _) => heard.Add("xy"));
        typed.AddListener<Vector2sEventHandler>("a", (_, _) => heard.Add("xys"));
        typed.AddListener<Vector3EventHandler>("a", (_, _) => heard.Add("xyz"));
        typed.AddListener<Vector3sEventHandler>("a", (_, _) => heard.Add("xyzs"));
        typed.AddListener<BoolEventHandler>("a", (_, _) => heard.Add("flag"));
        typed.AddListener<FloatsEventHandler>("a", (_, _) => heard.Add("floats"));
        typed.AddListener<ObjectEventHandler>("a", (_, _) => heard.Add("object"));
        typed.AddListener<Object2EventHandler>("a", (_, _, _) => heard.Add("object2"));
        typed.AddListener<ObjectsEventHandler>("a", (_, _) => heard.Add("objects"));

        typed.PostNotification("a", this, "x");
        typed.PostNotification("a", this, "x", "y");
        typed.PostNotification("a", this, new string[1]);
        typed.PostNotification("a", this, new int[1]);
        typed.PostNotification("a", this, Vector2.One);
        typed.PostNotification("a", this, new Vector2[1]);
        typed.PostNotification("a", this, Vector3.One);
        typed.PostNotification("a", this, new Vector3[1]);
        typed.PostNotification("a", this, true);
        typed.PostNotification("a", this, new float[1]);
        typed.PostNotification("a", this, this);
        typed.PostNotification("a", this, this, "y");
        typed.PostNotification("a", this, new object[1]);

        Assert.Equal(
            "text text2 texts ints xy xys xyz xyzs flag floats object object2 objects", string.Join(' ', heard));
        // The lambda takes the same parameters as IntEventHandler but is not of that delegate
        // type, and the bus goes by the type.
        Assert.Throws<ArgumentException>(() => typed.AddListener("a", (object? _, int value) => _heard = value));
    }

    private void Hear(object? sender, EventArgs args) => _heard++;

    /// <summary>
    /// Creates an object of its own for each caller, so that a test can destroy one owner and keep
    /// the other.
    /// </summary>
    private BlankComponent NewOwner() => _game.Run.Scenes.Create("owner").Add<BlankComponent>();
}
