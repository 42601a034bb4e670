/// <summary>The up and down arrows change the game's speed, and the space bar stops and starts it.</summary>
public sealed class TimeMachine : Component
{
    private const float Step = 0.2f;

    protected override void OnStep()
    {
        var (input, time) = (Run.Input, Run.Time);
        if (input[Key.Up].WasPressed)
        {
            Change(Step);
        }

        if (input[Key.Down].WasPressed)
        {
            Change(-Step);
        }

        if (input[Key.Space].WasPressed)
        {
            time.Scale = time.Scale == 0 ? 1 : 0;
        }
    }

    // Rounded, or five steps down from 1 would leave a trace of speed, and the space bar would stop what seems stopped.
    private void Change(float by) => Run.Time.Scale = MathF.Round(Run.Time.Scale + by, 3);
}
