/// <summary>
/// Lets ItemButton filter colliders by asking the mask for their layer.
/// </summary>
public static class LayerUtils
{
    public static bool IsInLayer(int layer, LayerMask mask) => mask.Contains(layer);
}
