namespace Crovak.Tests.Support;

/// <summary>Waiting for what other threads do, which no number of ticks can hurry.</summary>
public static class RealWaits
{
    /// <summary>Only a test that has already failed waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Lets real time pass until the condition holds, doing something else between two looks.</summary>
    public static void Until(Func<bool> condition, Action? meanwhile = null) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            meanwhile?.Invoke();
            return condition();
        },
        Patience));
}
