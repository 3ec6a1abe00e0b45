namespace Tavix.SceneTransitionerSystem;

/// <summary>A row of the <see cref="SceneTransitionerSetting"/>.</summary>
public sealed class SceneTransitionerPrefabData(string id = "", SceneTransitioner? prefab = null)
{
    public string id = id;
    public SceneTransitioner? prefab = prefab;
}
