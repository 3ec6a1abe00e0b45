namespace Tavix.PoolSystem;

/// <summary>A pool of scene objects. <see cref="PoolManager"/> makes it.</summary>
public sealed class Pool : PoolBase<SceneObject>
{
    internal Pool(PoolManager manager, object id, SceneObject model) : base(manager, id, model) { }

    private protected override SceneObject ObjectOf(SceneObject obj) => obj;

    private protected override SceneObject CopyModel(Transform? parent) => Model.Instantiate(parent);
}

/// <summary>A pool that hands out a component, and acts on the scene object that carries it.</summary>
public sealed class Pool<TComp> : PoolBase<TComp> where TComp : Component
{
    internal Pool(PoolManager manager, object id, TComp model) : base(manager, id, model) { }

    private protected override SceneObject ObjectOf(TComp obj) => obj.Object;

    private protected override TComp CopyModel(Transform? parent) => Model.Instantiate(parent);
}
