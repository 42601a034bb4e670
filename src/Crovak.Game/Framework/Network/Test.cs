using Msg;

namespace NorvGame;

/// <summary>A developer's aid: boots the framework, and can send a made-up login to the game server.</summary>
public sealed class Test : Component
{
    /// <summary>The made-up account.</summary>
    public string appId = "1", appKey = "2", userid = "8888", userName = "developer";

    /// <summary>Sends the login, at once.</summary>
    public void DelaySend() => NetManager.Instance.SendMessage(new Login
    {
        AppId = appId,
        AppKey = appKey,
        SocialNetworkType = (int)SocialNetworkType.AppleGameService,
        Userid = userid,
        UserName = userName,
    });

    protected override void OnWake() => NorvGameFramework.Create().loadEvent = LoadEventSuccess;

    private static void LoadEventSuccess(LoadEvenetType result) { }
}
