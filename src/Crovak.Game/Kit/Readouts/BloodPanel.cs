/// <summary>A blood bar that is told what to show, and can hold a change and its number back for a while.</summary>
public sealed class BloodPanel : Component
{
    private const int NumberSize = 20;
    private const int NumberColor = 1;
    private const int DamageFont = 0;
    private const int HealFont = 1;

    public UiImage? bloodBar;

    /// <summary>The blood that the bar shows.</summary>
    private float lastTimeBlood;

    private float currentBlood;
    private float bloodMax;
    private Character? character;

    public void Init(Character character, float current, float maximum)
    {
        (this.character, currentBlood, bloodMax, lastTimeBlood) = (character, current, maximum, character.MaxBlood);
        bloodBar?.Fill = 1;
    }

    /// <summary>Moves the bar: at once, or with <paramref name="show"/> after some seconds and with a number.</summary>
    public void ChangeBlood(float current, float maximum, bool show, float delay)
    {
        (currentBlood, bloodMax) = (current, maximum);
        if (show)
        {
            StartRoutine(ShowLater(delay));
        }
        else
        {
            MoveBar();
        }
    }

    private IEnumerator<Wait> ShowLater(float delay)
    {
        yield return Yielders.GetWaitForSeconds(delay);
        float change = currentBlood - lastTimeBlood;
        if (change is < 0 or > 1 && character?.PointController.GetPoint(HUDTextPlus.PointName) is { } point)
        {
            var (sign, font) = change < 0 ? ('-', DamageFont) : ('+', HealFont);
            string number = FormattableString.Invariant($"{sign}{(int)Math.Abs(change)}");
            HUDTextPlus.CreateText(point).Play(number, font, NumberColor, NumberSize);
        }

        MoveBar();
    }

    private void MoveBar()
    {
        lastTimeBlood = currentBlood;
        bloodBar?.Fill = currentBlood / bloodMax;
    }
}
