namespace Crovak.Equipment;

/// <summary>Lays table rows out on its scroll view, and pulls the nearest one into the centre, enlarged.</summary>
public abstract class Carousel<TRow> : UiComponent, IDragBeginListener, IDragEndListener
{
    /// <summary>The part of a spacing that an arrow moves by. The snap does the rest.</summary>
    private const float ArrowStep = 0.8f;

    /// <summary>The share of its way to the centre that an item would cover in a second at its present speed.</summary>
    private const float SnapRate = 5;

    private const int PoolSize = 5;

    /// <summary>How many spacings fit in its width.</summary>
    public int itemCountInContainer = 1;

    /// <summary>The seconds for which a fling may run on.</summary>
    public float scrollingTime;

    /// <summary>How far from the centre an item begins to grow, in half widths.</summary>
    public float itemScaleScope = 1;

    /// <summary>The scale of an item far from the centre. The centred one is twice as large.</summary>
    public float baseScale = 1;

    /// <summary>The tilt of the items, in degrees.</summary>
    public float baseRotateZ;

    /// <summary>The local y of the items.</summary>
    public float itemHeight;

    private readonly List<TRow> _rows = [];
    private readonly List<SceneObject> _items = [];
    private int lastIndex;

    /// <summary>Raised when another index has come to the centre.</summary>
    public event Action? indexChangeDelegate;

    /// <summary>The rows that are laid out.</summary>
    public IReadOnlyList<TRow> Rows => _rows;

    /// <summary>The object of each of <see cref="Rows"/>.</summary>
    public IReadOnlyList<SceneObject> itemList => _items;

    /// <summary>Whether the items are loaded.</summary>
    public bool initOnce { get; private set; }

    /// <summary>The index at the centre. It lies outside the rows while they are dragged beyond an end.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>Whether dragging is switched off.</summary>
    public bool ScrollDisable { get => !scrollRect.Enabled; set => scrollRect.Enabled = !value; }

    /// <summary>The rows that belong on it now, in the order of their table.</summary>
    public abstract IEnumerable<TRow> Offered { get; }

    protected abstract string ItemTemplate { get; }

    protected virtual Type? ItemComponent => null;

    private ScrollView scrollRect => field ??= Owner.Get<ScrollView>();

    private UiRect scrollPanelRt => field ??= Owner.Get<UiRect>("mask/Panel");

    private SceneObject leftArrowRt => field ??= Owner.Child("left_arrow");

    private SceneObject rightArrowRt => field ??= Owner.Child("right_arrow");

    private float containerWidth => Rect.Size.X;

    private float itemEdgeSpacing => containerWidth / 2;

    private float itemSpacing => containerWidth / itemCountInContainer;

    private float panleWidth => (itemSpacing * (_rows.Count - 1)) + containerWidth;

    /// <summary>How far the first item lies to the left of the centre.</summary>
    private float Offset
    {
        get => -scrollPanelRt.AnchoredPosition.X;
        set => scrollPanelRt.AnchoredPosition = scrollPanelRt.AnchoredPosition with { X = -value };
    }

    /// <summary>Names the item that the next <see cref="Init"/> centres.</summary>
    public void SetStartPosition(int index) => CurrentIndex = index;

    /// <summary>Loads the items, unless they are still those on offer, and centres the current one at once.</summary>
    public void Init()
    {
        if (!initOnce || !_rows.SequenceEqual(Offered))
        {
            Unload();
            LoadObjects();
            initOnce = true;
        }

        Owner.WireButton(leftArrowRt.Name, () => Offset -= ArrowStep * itemSpacing);
        Owner.WireButton(rightArrowRt.Name, () => Offset += ArrowStep * itemSpacing);
        Offset = itemSpacing * CurrentIndex;
    }

    /// <summary>Destroys the items, so that the next <see cref="Init"/> loads them anew.</summary>
    public void Unload()
    {
        _items.ForEach(item => item.Destroy());
        _items.Clear();
        _rows.Clear();
        initOnce = false;
    }

    /// <summary>One frame: grows the items near the centre, snaps, reports the index and shows the arrows.</summary>
    public void SetContentStatus()
    {
        foreach (var item in _items)
        {
            float distance = Math.Abs(item.LocalPosition.X - itemEdgeSpacing - Offset) / itemEdgeSpacing;
            float growth = distance <= 1 ? Maths.Clamp01(1 - (distance / itemScaleScope)) : 0;
            item.LocalScale = new Vector2(baseScale * (1 + growth));
        }

        CurrentIndex = (int)MathF.Round(Offset / itemSpacing, MidpointRounding.ToEven);
        if (CurrentIndex >= 0 && CurrentIndex < _items.Count)
        {
            Offset = float.Lerp(Offset, itemSpacing * CurrentIndex, Math.Min(Run.Time.Delta * SnapRate, 1));
        }

        if (CurrentIndex != lastIndex)
        {
            indexChangeDelegate?.Invoke();
            lastIndex = CurrentIndex;
        }

        leftArrowRt.SetActive(Offset >= itemSpacing / 2);
        rightArrowRt.SetActive(Offset < panleWidth - containerWidth - (itemSpacing / 2));
    }

    /// <summary>Ends a fling, and leaves the rest of the way to the snap.</summary>
    public void StopScroll() => scrollRect.Halt();

    /// <summary>Does nothing: the scroll view does the dragging.</summary>
    public virtual void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Lets the fling run on for <see cref="scrollingTime"/>.</summary>
    public virtual void OnEndDrag(PointerEvent pointer) => CallAfter(scrollingTime, StopScroll, Overlap.Replace);

    /// <inheritdoc cref="OnBeginDrag"/>
    public virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>For a button on an item. It does nothing, since an item is picked by centring it.</summary>
    public void OnItemChose() { }

    void IDragBeginListener.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragEndListener.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    /// <summary>Makes an item show its row.</summary>
    protected abstract void Dress(SceneObject item, TRow row);

    protected override void OnStep() => SetContentStatus();

    private void LoadObjects()
    {
        _rows.AddRange(Offered);
        scrollPanelRt.Size = scrollPanelRt.Size with { X = panleWidth };
        foreach (var (index, row) in _rows.Index())
        {
            var item = ResourceManager.Instance.GetObjectFromPool(ItemTemplate, true, PoolSize, ItemComponent)
                ?? throw new ContentException($"the content has no \"{ItemTemplate}\"");
            item.SetParent(scrollPanelRt.Owner, keepWorldPlace: false);
            Dress(item, row);
            item.LocalPosition = new Vector2((itemSpacing * index) + itemEdgeSpacing, itemHeight);
            (item.LocalScale, item.LocalAngle) = (new Vector2(baseScale), baseRotateZ);
            _items.Add(item);
        }
    }
}
