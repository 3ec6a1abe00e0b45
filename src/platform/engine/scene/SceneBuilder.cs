using System.Runtime.InteropServices;

namespace Throngway.Engine;

/// <summary>Collects a scene's objects. Nothing runs until all are built, so they can refer to each other freely.</summary>
public sealed class SceneBuilder
{
    private readonly List<SceneObject> roots = [];

    internal SceneBuilder() { }

    public SceneObject Add(string name) => Add(SceneObject.Template(name));

    /// <summary>Takes over a freshly built template root: the tree itself becomes live, not a copy.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (!root.IsTemplate || root.Transform.Parent != null)
            throw new ArgumentException($"'{root.Name}' is not the root of a template", nameof(root));
        roots.Add(root);
        return root;
    }

    internal void Wake() => SceneObject.Wake(CollectionsMarshal.AsSpan(roots));
}
