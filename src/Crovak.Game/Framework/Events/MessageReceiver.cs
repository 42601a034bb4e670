namespace NorvGame;

/// <summary>Listens to "SEND_MESSAGE" while it is enabled. Nothing follows from a message.</summary>
public sealed class MessageReceiver : Component
{
    public string Message = "";

    /// <summary>Whether the last sender was this receiver's <see cref="Message"/>.</summary>
    public bool WasAddressed { get; private set; }

    protected override void OnEnabled() => NorvEventManager.Instance.AddListener(EventNames.SendMessage, OnMessage);

    protected override void OnDisabled() => NorvEventManager.Instance.RemoveListener(EventNames.SendMessage, OnMessage);

    private void OnMessage(object? sender, EventArgs args) => WasAddressed = sender as string == Message;
}
