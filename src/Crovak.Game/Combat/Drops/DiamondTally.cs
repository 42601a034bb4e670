namespace Crovak.Combat;

/// <summary>Keeps the text beside it at the diamonds found in this fight.</summary>
public sealed class DiamondTally : Component
{
    private int _shown;

    protected override void OnStep()
    {
        int total = DropPackManager.Instance.GetTotalDiamond();
        if (total != _shown)
        {
            _shown = total;
            Owner.Get<UiText>().ShowFigure(total);
        }
    }
}
