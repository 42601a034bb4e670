using System.Runtime.CompilerServices;

namespace NorvGame;

/// <summary>The stack of open screens: the one place where they are opened and closed.</summary>
public sealed class ContextManager
{
    private readonly Stack<BaseContext> _contextStack = new();

    // Weak, so that a screen's view is remembered no longer than its context is in use.
    private readonly ConditionalWeakTable<BaseContext, BaseView> viewDictionary = [];

    public static ContextManager Instance => Singleton<ContextManager>.Instance;

    /// <summary>Pauses the top screen and opens another over it.</summary>
    public void Push(BaseContext nextContext)
    {
        if (_contextStack.TryPeek(out var covered))
        {
            ViewOf(covered)?.OnPause(covered);
        }

        _contextStack.Push(nextContext);
        if (ViewOf(nextContext) is { } view)
        {
            view.OnEnter(nextContext);
            viewDictionary.AddOrUpdate(nextContext, view);
        }
    }

    /// <summary>Closes the top screen and resumes the one under it.</summary>
    public void Pop()
    {
        if (_contextStack.TryPop(out var closed))
        {
            ViewOf(closed)?.OnExit(closed);
        }

        if (_contextStack.TryPeek(out var uncovered))
        {
            ViewOf(uncovered)?.OnResume(uncovered);
        }
    }

    public BaseContext? PeekOrNull() => _contextStack.TryPeek(out var top) ? top : null;

    /// <summary>The name of the top screen's view object.</summary>
    public string? PeekStackTopView() =>
        PeekOrNull() is { } top && viewDictionary.TryGetValue(top, out var view) ? view.Owner.Name : null;

    /// <summary>Forgets every open screen without telling its view.</summary>
    public void Clear() => _contextStack.Clear();

    private static BaseView? ViewOf(BaseContext context)
    {
        var shown = UIManager.Instance.GetSingleUI(context.ViewType);
        var view = shown?.Find<BaseView>();
        if (shown is not null && view is null)
        {
            UIManager.ReportMissing(context.ViewType);
        }

        return view;
    }
}
