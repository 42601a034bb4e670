/// <summary>The stage-clear banner.</summary>
public sealed class NewToast : Component
{
    public const string TemplatePath = "View/Common/Toast";

    /// <summary>Shows the text of a key.</summary>
    public void Init(string id) => Owner.Get<UiText>("BG/Text").Text = PimLocalization.GetText(id);
}
