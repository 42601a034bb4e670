namespace NorvGame;

/// <summary>A row of items that spins like a reel: what leaves at one end comes back at the other.</summary>
public sealed class ScrollPanel : Component
{
    /// <summary>The destination that leaves the choice to chance.</summary>
    public const int Anywhere = -1;

    private const int PoolSize = 10;
    private const int FewestItems = 2;

    /// <summary>The template of the items.</summary>
    public string itemPrefabPath = "";

    /// <summary>From one item to the next, in the container's space.</summary>
    public int itemSpacing;

    /// <summary>Given to every item.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>The seconds that one scroll takes.</summary>
    public float scrollTime;

    /// <summary>How many whole rounds ahead the destination of a scroll lies.</summary>
    public int scrollRange;

    /// <summary>How many items are in view.</summary>
    public int itemShow;

    /// <summary>Holds the items, and is what moves.</summary>
    public UiRect? containerRT;

    private readonly List<ScrollCellItem> itemList = [];
    private Direction moveDirection;
    private int _runningScrolls;

    public int itemCount => itemList.Count;

    /// <summary>The item in the middle.</summary>
    public int selectItemIndex { get; private set; }

    /// <summary>True while no scroll runs.</summary>
    public bool stopRunning => _runningScrolls == 0;

    private UiRect Container => containerRT ?? throw new InvalidOperationException($"{this} has no container.");

    /// <summary>How many items stand on each side of the middle one.</summary>
    private int Flank => itemShow / 2;

    /// <summary>Builds the row with the first item in the middle, and all others to its right.</summary>
    public void Init(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, FewestItems);
        ClearItemList();
        MoveContainerTo(0);
        for (int i = 0; i < count; i++)
        {
            itemList.Add(ScrollCellItem.Take<ScrollCellItem>(itemPrefabPath, PoolSize, Container.Owner, i));
            itemList[i].Owner.LocalScale = scale;
            Place(i, i);
        }
    }

    /// <summary>Ends any scroll, and gives the items back to their pool.</summary>
    public void ClearItemList()
    {
        Container.Owner.StopTweens();
        _runningScrolls = 0;
        itemList.ForEach(item => item.ReturnToPool());
        itemList.Clear();
    }

    public void RefreshItemList()
    {
        for (int i = 0; i < itemCount; i++)
        {
            itemList[i].InitSinceShow(i);
        }
    }

    /// <summary>Spins the reel. A scroll that is started during another adds to it.</summary>
    /// <param name="callback">
    /// Told at the end how many items the reel has moved beyond whole rounds. Without one, the reel is left as it
    /// stops, and <see cref="selectItemIndex"/> stays what it was.
    /// </param>
    /// <param name="direction">Where the row travels.</param>
    /// <param name="destination">
    /// The item that a scroll to the left ends on, or <see cref="Anywhere"/>. One to the right travels just as far.
    /// </param>
    public void DoScroll(Action<int>? callback, Direction direction, int destination)
    {
        int rounds = itemCount * scrollRange;
        int goal = destination == Anywhere ? Run.Random.Below(rounds - itemCount, rounds) : destination + rounds;
        int moveCount = goal - selectItemIndex;

        // Indices grow to the right, so they count up in the middle while the row travels left.
        int advance = direction == Direction.Left ? moveCount : -moveCount;
        moveDirection = advance > 0 ? Direction.Left : Direction.Right;
        _runningScrolls++;

        float done = 0;
        Container.Owner.Animate(scrollTime, progress =>
        {
            MoveContainerTo(Container.AnchoredPosition.X - ((progress - done) * advance * itemSpacing));
            done = progress;
            WrapAround();
        }).With(Ease.QuintInOut).Then(() =>
        {
            _runningScrolls--;
            if (callback is not null)
            {
                int count = itemCount;
                callback(moveCount % count);
                selectItemIndex = (((selectItemIndex + advance) % count) + count) % count;
                SetPosition(selectItemIndex);
            }
        });
    }

    /// <summary>Puts an item in the middle at once, unless a scroll runs.</summary>
    public void SetPosition(int index)
    {
        if (!stopRunning)
        {
            return;
        }

        selectItemIndex = index;
        MoveContainerTo(-itemSpacing * index);
        bool isNearStart = index < Flank;
        bool isNearEnd = !isNearStart && index >= itemCount - Flank;
        for (int i = 0; i < itemCount; i++)
        {
            int lap = isNearStart && i >= itemCount - Flank ? -1 : isNearEnd && i < Flank ? 1 : 0;
            Place(i, i + (lap * itemCount));
        }
    }

    private void MoveContainerTo(float x) => Container.AnchoredPosition = Container.AnchoredPosition with { X = x };

    private void Place(int item, int place) => itemList[item].Owner.LocalPosition = new Vector2(place * itemSpacing, 0);

    /// <summary>Moves the items that have left the view to the row's other end.</summary>
    /// <remarks>It counts in the container's space, which a change of the window or the camera leaves alone.</remarks>
    private void WrapAround()
    {
        float heading = moveDirection == Direction.Left ? -1 : 1;
        float edge = itemSpacing * (Flank + 1);
        float length = itemSpacing * itemCount;
        foreach (var item in itemList)
        {
            float beyond = (heading * (Container.AnchoredPosition.X + item.Owner.LocalPosition.X)) - edge;
            if (beyond > 0)
            {
                item.Owner.LocalPosition -= new Vector2(heading * MathF.Ceiling(beyond / length) * length, 0);
            }
        }
    }
}
