/*
 * Tests the object pools that PoolManager keeps by id: taking instances out, putting them back,
 * timed returns, prewarming and clean-up after a scene load. The constructor registers one
 * Pool<Member>, with the template as both id and model, and the tests work on it or add pools of
 * their own. Timed returns and scene loads take effect as the game advances, so those tests step
 * or run it before counting.
 */
using Tavix.PoolSystem;

namespace Throngway.Core.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the template and the pool
    /// are made.
    /// </summary>
    private readonly TestGame game = new(setup => setup.Scenes["next"] = _ => { });
    private readonly Member template = SceneObject.Template("member").Add<Member>();
    private readonly Pool<Member> pool;

    public PoolTests() => pool = Manager.CreatePool(template, template);

    private static PoolManager Manager => PoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PoolsAreFoundByIdAndMisuseIsRefused()
    {
        Pool sparks = Manager.GetOrCreatePool("Sparks", template.Object);
        // String ids ignore case, whereas a second template with the same name is a different id.
        Assert.Same(sparks, Manager.GetPool("sPARKS"));
        Assert.Same(pool, Manager.GetOrCreatePool(template, template));
        Assert.Null(Manager.GetPool(SceneObject.Template("member")));
        // An id of a value type comes boxed anew at every call, so it must be compared by its value.
        Assert.Same(Manager.CreatePool(7, template.Object), Manager.GetPool(7));

        Refused("Pool id cannot null", () => Manager.GetPool(null!));
        Refused("Pool model cannot null", () => Manager.CreatePool("empty", null!));
        Refused("Storage already exists!", () => Manager.CreatePool("SPARKS", template));
        Refused("PoolStorage type not correct", () => Manager.GetPool(template));

        static void Refused(string message, Action act) => Assert.Equal(message, Assert.ThrowsAny<Exception>(act).Message);
    }

    [Fact]
    public void TheOldestReturnIsReusedFirstAndTheDestroyedNever()
    {
        Member a = pool.GetOut(), b = pool.GetOut(), c = pool.GetOut(), lost = pool.GetOut();
        // && evaluates left to right, so the return order is c, b, a. With c destroyed, the next
        // one out must be b, then a.
        Assert.True(pool.PutIn(c) && pool.PutIn(b) && pool.PutIn(a));
        Assert.False(a.Object.IsActive);
        c.Object.DestroyImmediately();
        lost.DestroyImmediately();

        // Refused in turn are an instance already returned, one the pool did not hand out, and one
        // that is destroyed.
        Assert.False(pool.PutIn(a) || pool.PutIn(template) || pool.PutIn(lost));
        Assert.Equal([b, a], [pool.GetOut(), pool.GetOut(active: false)]);
        Assert.Equal((true, false), (b.Object.IsActive, a.Object.IsActive));
        Assert.Equal((2, 2, 0), (pool.CountAll, pool.CountUsing, pool.CountNotUsing));
    }

    [Fact]
    public void InstancesAreMadeUnderTheChosenParentAndPlacedInTheWorld()
    {
        Transform shelf = new SceneObject("shelf").Transform, road = new SceneObject("road").Transform;
        road.Position = Vector3.UnitZ;
        pool.SetParentWhenInstantiate(shelf);
        Assert.Same(shelf, pool.GetOut().Transform.Parent);

        var turn = new Quaternion(0, 1, 0, 0);
        // The position is in world space: the road stands at z = 1, yet the instance ends up at
        // UnitX exactly.
        Transform placed = pool.GetOut(Vector3.UnitX, turn, road).Transform;
        Assert.Equal((road, Vector3.UnitX, turn), (placed.Parent, placed.Position, placed.Rotation));

        // Prewarm takes a total, not an addition: two instances are out, so 5 makes three more,
        // and 1 then removes nothing.
        pool.Prewarm(5);
        pool.Prewarm(1);
        Assert.Equal((5, 3), (pool.CountAll, pool.CountNotUsing));
        // The three spare instances are inactive, so this search finds the two in use.
        Assert.Equal(2, World.FindAll<Member>().Count);

        pool.RemoveAll(alsoDestroyObjects: true);
        game.Step();
        Assert.Equal(0, pool.CountAll);
        Assert.Empty(World.FindAll<Member>(includeInactive: true));
    }

    [Fact]
    public void TimedReturnsFollowTheirClockAndEndWithAnEarlierReturn()
    {
        Member scaled = pool.GetOut(), unscaled = pool.GetOut(), reused = pool.GetOut();
        pool.PutIn(scaled, 1, timeScale: true);
        pool.PutIn(unscaled, 1, timeScale: false);
        pool.PutIn(reused, 1, timeScale: true);
        Assert.Throws<ArgumentException>(() => pool.PutIn(scaled, 9, timeScale: true));
        // An early return must cancel the pending timer; otherwise the instance, taken out again
        // on the next line, would be pulled back while in use.
        pool.PutIn(reused);
        Assert.Same(reused, pool.GetOut());

        Clock.TimeScale = 0;
        game.Run(1.1);
        Assert.Equal((true, false), (scaled.Object.IsActive, unscaled.Object.IsActive));

        Clock.TimeScale = 1;
        game.Run(1.1);
        Assert.Equal((false, true), (scaled.Object.IsActive, reused.Object.IsActive));
    }

    [Fact]
    public void ATimedReturnThatFailsRunsOnceAndHoldsUpNoOther()
    {
        int attempts = 0;
        Manager.AddActionDelay("refused", new ActionDelayData(0, 0, () => attempts++), timeScale: true);
        Manager.AddActionDelay("throws", new ActionDelayData(0, 0, () => throw new InvalidOperationException()), timeScale: true);
        pool.PutIn(pool.GetOut(), 0, timeScale: true);
        // Even a delay of 0 waits for a step, so the instance still counts as in use here.
        Assert.Equal(1, pool.CountUsing);

        game.Step(3);
        // Three steps give one attempt, and the throwing entry neither repeats nor blocks the pool
        // return added after it.
        Assert.Equal((1, 0), (attempts, pool.CountUsing));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void ASceneLoadClearsOutWhatWentWithTheOldScene()
    {
        // The manager has to outlive the load to clean up. The tree goes with the old scene, so
        // its pool is dropped, while the template's pool stays but loses its instances.
        Manager.Object.KeepAcrossScenes();
        Manager.CreatePool("scenery", new SceneObject("tree"));
        // Three made and one taken out leave one in use and two spare, the counts logged below.
        pool.Prewarm(3);
        pool.GetOut();

        Scenes.Load("next");
        game.Step();

        Assert.Null(Manager.GetPool("scenery"));
        Assert.Equal(0, pool.CountAll);
        Assert.Equal(
            [
                "Pool(listUsing) remove all null object count: 1",
                "Pool(listNotUsing) remove all null object count: 2",
                "PoolManager remove pool has model null: 1",
            ],
            game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void AWarmPoolMakesNoGarbage()
    {
        var crowd = new Member[1000];
        // The first cycle creates the instances and lets the collections grow; the second must
        // then allocate nothing on this thread.
        Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Cycle()
        {
            for (int i = 0; i < crowd.Length; i++) crowd[i] = pool.GetOut(Vector3.One);
            foreach (Member member in crowd) pool.PutIn(member);
        }
    }

    /// <summary>
    /// A component type of its own lets World.FindAll count pool members without meeting other
    /// objects.
    /// </summary>
    private sealed class Member : Component;
}
