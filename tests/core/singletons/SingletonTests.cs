/*
 * Checks who holds the place of a singleton through duplicates, disabling, destruction and scene
 * changes. The nested components cover manual and automatic spawning, each with and without
 * persistence. Placed records its hooks in Calls and can be told to throw or to give up its place
 * when disabled, while Unbuildable stands for a spawn that yields nothing.
 */
using Tavix.RxSystem;

namespace Throngway.Core.Tests;

public sealed class SingletonTests : IDisposable
{
    /// <summary>
    /// Registers an empty scene, so that the scene change test has somewhere to go.
    /// </summary>
    private readonly TestGame game = new(setup => setup.Scenes["next"] = _ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADuplicateOnlyHearsThatItIsOneAndLosesItsObject()
    {
        Placed first = new SceneObject("first").Add<Placed>(), second = new SceneObject("second").Add<Placed>();
        game.Step();

        Assert.Same(first, Placed.Instance);
        Assert.False(second.Object.IsAlive());
        // The duplicate hears neither awake nor enable, so setup placed in those hooks runs for
        // the holder alone.
        Assert.Equal(["duplicate"], second.Calls);

        // FollowsEnabling is false here, so a disabled holder keeps its place and Required still
        // returns it.
        first.Enabled = false;
        Assert.Same(first, Placed.Required);
        first.Enabled = true;
        // Enabling again repeats the enable hook but not awake or start.
        Assert.Equal(["awake", "enable", "start", "frame", "disable", "enable"], first.Calls);
    }

    [Fact]
    public void ThePlaceIsFreedEvenWhenTheLastHooksThrow()
    {
        Placed placed = new SceneObject("placed").Add(new Placed { Throws = true, FollowsEnabling = true });
        placed.Enabled = false;
        Assert.Null(Placed.Instance);

        new SceneObject("heir").Add(new Placed { Throws = true }).Object.DestroyImmediately();
        Assert.Null(Placed.Instance);
        Assert.Throws<InvalidOperationException>(() => Placed.Required);
        // One error comes from disabling the first object, and two from destroying the heir, whose
        // disable and destroy hooks both throw.
        Assert.Equal(3, game.TakeErrors().Count);
    }

    [Fact]
    public void WhenThePlaceFollowsEnablingALateReturnerIsADuplicate()
    {
        Placed first = new SceneObject("first").Add(new Placed { FollowsEnabling = true });
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(first, Placed.Instance);

        // Disabling frees the place and the second object takes it, so the first is the duplicate
        // when it returns and is destroyed by the next step.
        first.Enabled = false;
        Placed second = new SceneObject("second").Add<Placed>();
        first.Enabled = true;
        game.Step();
        Assert.Same(second, Placed.Instance);
        Assert.False(first.Object.IsAlive());
    }

    [Fact]
    public void ASceneChangeKeepsOnlyThePersistent()
    {
        var parent = new SceneObject("parent") { Transform = { Position = Vector3.UnitX } };
        // The local offset (0, 1, 0) under a parent at (1, 0, 0) gives the world position (1, 1,
        // 0). The object must outlive its parent and keep that position.
        Kept kept = parent.AddChild("kept", Vector3.UnitY).Add<Kept>();
        Spawned spawned = Spawned.Instance;
        SpawnedAndKept spawnedAndKept = SpawnedAndKept.Instance;
        Assert.Same(spawned, Spawned.Instance);

        Scenes.Load("next");
        game.Step();

        Assert.False(parent.IsAlive() || spawned.IsAlive());
        Assert.Same(kept, Kept.Instance);
        Assert.Equal(new Vector3(1, 1, 0), kept.Transform.Position);
        Assert.Same(spawnedAndKept, SpawnedAndKept.Instance);
        // The earlier instance went with the old scene, so this read spawns a new one.
        Assert.True(Spawned.Instance.IsAlive());
    }

    [Fact]
    public void AFailedSpawnIsTriedAgainAtTheNextRead()
    {
        Assert.Null(Unbuildable.Instance);
        // A null result is not remembered: the second read calls CreateInstance again, which is
        // why the error appears twice.
        Assert.Null(Unbuildable.Instance);
        Assert.Equal(["no template", "no template"], game.TakeErrors());
    }

    private sealed class Placed : Singleton_ManualSpawn<Placed>
    {
        public readonly List<string> Calls = [];
        /// <summary>
        /// Set in an object initializer, so the values are in place before Add hands the component
        /// to the scene.
        /// </summary>
        public bool Throws, FollowsEnabling;

        protected override bool SingletonAffectedByEnableDisable => FollowsEnabling;

        protected override void SingletonAwake() => Calls.Add("awake");

        protected override void SingletonOnEnable() => Calls.Add("enable");

        protected override void SingletonStart() => Calls.Add("start");

        protected override void OnFrame() => Calls.Add("frame");

        /// <summary>
        /// The throw happens while the argument is evaluated, so nothing is added to Calls in that
        /// case.
        /// </summary>
        protected override void SingletonOnDisable() => Calls.Add(Throws ? throw new InvalidOperationException() : "disable");

        protected override void SingletonOnDestroy() => Calls.Add(Throws ? throw new InvalidOperationException() : "destroy");

        protected override void SingletonOnDuplicate() => Calls.Add("duplicate");
    }

    private sealed class Kept : Singleton_ManualSpawn_Persistent<Kept>;

    private sealed class Spawned : Singleton_AutoSpawn<Spawned>
    {
        protected override Spawned CreateInstance() => new SceneObject("spawned").Add<Spawned>();
    }

    private sealed class SpawnedAndKept : Singleton_AutoSpawn_Persistent<SpawnedAndKept>
    {
        protected override SpawnedAndKept CreateInstance() => new SceneObject("spawned and kept").Add<SpawnedAndKept>();
    }

    private sealed class Unbuildable : Singleton_AutoSpawn<Unbuildable>
    {
        protected override Unbuildable? CreateInstance()
        {
            Log.Error("no template");
            return null;
        }
    }
}
