/*
 * Queues raw pointer and key events and checks what the game sees tick by tick. Queued events take
 * effect only when the driver ticks, and a press and its release never share a tick here.
 */
namespace Crovak.Tests.Engine.Input;

public sealed class InputStateTests
{
    [Fact]
    public void ClicksShorterThanATickStillGiveAPressAndThenARelease()
    {
        using var driver = new HeadlessDriver();
        var input = driver.Run.Input;
        // Both clicks are queued before the first tick, so the input has to spread four changes
        // over four ticks and hold back the moves to 99 meanwhile.
        foreach (float x in (float[])[10, 20])
        {
            input.QueuePointerDown(Pointer.MouseId, new Vector2(x, 0));
            input.QueuePointerUp(Pointer.MouseId, new Vector2(x, 0));
            input.QueuePointerMove(Pointer.MouseId, new Vector2(99, 0));
        }

        // Select is lazy: the driver ticks while Assert.Equal walks the sequence, so walking it a
        // second time would tick further.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            driver.Tick();
            return (input.Primary.WasPressed, input.Primary.WasReleased, input.Primary.Position.X);
        });

        Assert.Equal(
            [(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20), (false, false, 99f)], seen);
    }

    [Fact]
    public void ASecondFingerLeavesTheFirstAloneAndSuspendingReleasesAll()
    {
        using var driver = new HeadlessDriver();
        var input = driver.Run.Input;
        input.QueuePointerDown(7, new Vector2(1, 1));
        input.QueuePointerDown(8, new Vector2(2, 2));
        input.QueuePointerUp(8, new Vector2(2, 2));
        input.QueueKey(Key.D, true);
        driver.Tick(3);
        Assert.Equal((true, Vector2.One, true), (input.Primary.IsDown, input.Primary.Position, input[Key.D].IsDown));

        // No up event is queued for finger 7 or the key; the release comes from suspending alone
        // and is seen on the first tick afterwards.
        driver.Run.SetSuspended(true);
        driver.Run.SetSuspended(false);
        driver.Tick();

        Assert.True(input.Primary.WasReleased && input[Key.D].WasReleased);
    }
}
