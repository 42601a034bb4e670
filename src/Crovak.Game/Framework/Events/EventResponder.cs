namespace NorvGame;

/// <summary>Records which operation belongs to which typed event. It only holds that; it attaches nothing.</summary>
public sealed class EventResponder : Component
{
    public string EventName = "";
    public ActionResponseType EventType;
    public Component? Component;
    public string Method = "";
}
