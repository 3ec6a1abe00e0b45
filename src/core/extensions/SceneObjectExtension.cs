namespace Tavix.Extensions;

public static class SceneObjectExtension
{
    /// <summary>The object first, then each child's tree in turn.</summary>
    public static void SetLayerRecursive(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (Transform child in sceneObject.Transform.Children) child.Object.SetLayerRecursive(layer);
    }
}
