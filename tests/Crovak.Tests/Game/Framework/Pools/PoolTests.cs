/*
 * Exercises the object pools behind ResourceManager: growth, return, clearing and misuse. Most
 * tests get instances through Take, which creates the "Thing" pool when it is missing. The pool
 * keeps its objects as children of "ThingPool", so its size can be counted in the scene. Clearing
 * a pool is followed by a tick before its objects are checked.
 */
namespace Crovak.Tests.Game.Framework.Pools;

public sealed class PoolTests : IDisposable
{
    private readonly TestContent _content = new(("Thing.json", """{ "children": { "limb": {} } }"""));
    private readonly HeadlessDriver _driver;

    public PoolTests() => _driver = _content.Start();

    private static ResourceManager Pools => ResourceManager.Instance;

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The pool holds one child more than its size: 5 gives 6, and even 0 gives 2. Size 1 starts
    /// with 2 children, and three of the four takes add one each, making 5. Size 3 starts with 4,
    /// and the fourth take doubles them to 8.
    /// </summary>
    [Theory]
    [InlineData(PoolInflationType.INCREMENT, 0, 0, 2)]
    [InlineData(PoolInflationType.INCREMENT, 5, 0, 6)]
    [InlineData(PoolInflationType.INCREMENT, 1, 4, 5)]
    [InlineData(PoolInflationType.DOUBLE, 3, 4, 8)]
    public void APoolGrowsByItsRule(PoolInflationType rule, int size, int takes, int instances)
    {
        Pools.InitPool("Thing", size, rule);
        for (int i = 0; i < takes; i++)
        {
            Assert.NotNull(Pools.GetObjectFromPool("Thing"));
        }

        Assert.Equal(instances, _driver.Find("ThingPool").Children.Count);
    }

    [Fact]
    public void APoolGrowsFromItsTemplateAndNotFromAUsedInstance()
    {
        var used = Take();
        // The hidden limb marks this instance. Had the pool grown by copying it, more than one of
        // the six taken later would lack an active limb.
        used.Child("limb").SetActive(false);
        Pools.ReturnObjectToPool(used);

        var taken = Enumerable.Range(0, 6).Select(_ => Take()).ToList();

        Assert.Equal([used], taken.Where(instance => !instance.Child("limb").IsActive));
    }

    [Fact]
    public void AParkedInstanceStaysActiveFarAwayAndASecondReturnIsIgnored()
    {
        var instance = Take();

        Pools.ReturnObjectToPool(instance, park: true);
        Pools.ReturnObjectToPool(instance);

        Assert.Equal((true, new Vector2(10000)), (instance.IsActive, instance.Position));
        // If the second return had counted, the pool would hold the instance twice and hand it out
        // to both callers.
        Assert.NotSame(Take(), Take());
    }

    [Fact]
    public void AClearedOrUnknownPoolGivesNothing()
    {
        var instance = Take();
        Pools.ClearPool();
        _driver.Tick();

        Assert.False(instance.Exists());
        Assert.Null(Pools.GetObjectFromPool("Thing"));
        // Creating on demand does not help without a prefab of that name: the result is null and
        // an error is logged. The cleared pool above returns null silently.
        Assert.Null(Pools.GetObjectFromPool("Nothing", autoCreate: 1));
        Assert.Equal(["[ResourceManager] Invalide prefab name for pooling :Nothing"], _driver.TakeErrors());
    }

    [Fact]
    public void AnInstanceThatOutlivesItsPoolIsOnlyHiddenAndDetachedOnReturn()
    {
        var (instance, holder) = (Take(), _driver.Run.Scenes.Create("holder"));
        // Under another parent the instance is no longer a child of the pool and survives its
        // clearing.
        instance.SetParent(holder);
        Pools.ClearPool("Thing");
        _driver.Tick();

        Pools.ReturnTransformToPool(instance);

        Assert.Equal((true, false, null), (instance.IsAlive, instance.IsActive, instance.Parent));
        Assert.NotSame(instance, Take());
    }

    [Fact]
    public void APoolRefusesAStranger()
    {
        var other = new Pool("Other", null, Pools.Owner, 1, PoolInflationType.INCREMENT, null);

        other.ReturnObjectToPool(Take().Get<PoolObject>(), park: false);

        // The message names the instance's own pool first, then the one that refused it.
        Assert.Equal(["Trying to add object to incorrect pool Thing Other"], _driver.TakeErrors());
    }

    /// <summary>
    /// IsType also fails on null, so callers get an instance without checking.
    /// </summary>
    private static SceneObject Take() => Assert.IsType<SceneObject>(Pools.GetObjectFromPool("Thing", autoCreate: 1));
}
