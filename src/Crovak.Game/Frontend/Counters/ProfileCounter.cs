namespace Crovak.Frontend;

/// <summary>Keeps a figure in step with a number of the player's profile, while it is enabled.</summary>
public abstract class ProfileCounter : Component
{
    private const string EnglishFont = "Fonts/Impact";

    /// <summary>Shows the figure.</summary>
    public UiText? coinText;

    protected abstract int AmountIn(Profile profile);

    protected abstract void Follow(Profile profile);

    protected abstract void StopFollowing(Profile profile);

    protected void ShowAmount() => coinText?.ShowFigure(AmountIn(GameData.Instance.Player));

    protected override void OnWake() => ShowAmount();

    protected override void OnEnabled()
    {
        coinText?.UseFigureFont(EnglishFont);
        ShowAmount();
        Follow(GameData.Instance.Player);
    }

    protected override void OnDisabled()
    {
        // At the end of a run the game data may go first.
        if (Run.Singles.Find<GameData>() is { } data)
        {
            StopFollowing(data.Player);
        }
    }
}
