/// <summary>Opens the settings dialog.</summary>
public sealed class SettingViewContext() : BaseContext(new UIType("View/HomeScene/SettingView"));
