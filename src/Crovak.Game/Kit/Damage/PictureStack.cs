namespace Crovak.Kit;

/// <summary>
/// Moves the pictures on and under its object among the characters, and keeps their order to each other.
/// </summary>
public sealed class PictureStack : Component
{
    /// <summary>The drawing orders between which the effects of ground units lie.</summary>
    public const int FarthestOrder = 1000, NearestOrder = 4000;

    private const float NearestFactor = 4.1f;
    private const float FarthestFactor = 0.9f;

    private (Drawable Picture, int InitSortingOrder)[] _pictures = [];

    /// <summary>The lowest order that its template gives a picture.</summary>
    public int LowestOrder { get; private set; }

    /// <summary>The order between the ground's sorting bounds that a row's layer factor stands for.</summary>
    public static int OrderAtDepth(float particleLayerFactor) => (int)float.Lerp(
        FarthestOrder, NearestOrder, (particleLayerFactor - FarthestFactor) / (NearestFactor - FarthestFactor));

    /// <summary>Gives every picture the order of its template, plus an offset.</summary>
    public void Shift(int offset)
    {
        foreach (var (picture, order) in _pictures)
        {
            picture.Order = order + offset;
        }
    }

    /// <summary>Gives the hindmost picture that order.</summary>
    public void StartAt(int order) => Shift(order - LowestOrder);

    protected override void OnCreated()
    {
        var pictures = Owner.FindAllInChildren<Drawable>(includeInactive: true);
        _pictures = Array.ConvertAll(pictures, static picture => (picture, picture.Order));
        LowestOrder = pictures.Length > 0 ? pictures.Min(static picture => picture.Order) : 0;
        foreach (var picture in pictures)
        {
            picture.SortingLayer = Run.Config.SortingLayer(Character.CharacterLayer);
        }
    }
}
