/// <summary>Opens a <see cref="Toast"/>.</summary>
public sealed class ToastContext : BaseContext
{
    public ToastContext(string content, ToastStyle toastStyle)
        : base(new UIType(NewToast.TemplatePath))
    {
        (this.content, this.toastStyle) = (content, toastStyle);
        Run.Current.Singles.Set(this);
    }

    /// <summary>The context that was made last.</summary>
    public static ToastContext Instance => Run.Current.Singles.Get<ToastContext>();

    public string content { get; }

    public ToastStyle toastStyle { get; }
}
