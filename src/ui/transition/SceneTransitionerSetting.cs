namespace Tavix.SceneTransitionerSystem;

/// <summary>The templates of the transitioners, by id. Ids are written in lower case, or the manager will not find them.</summary>
public sealed class SceneTransitionerSetting : Asset
{
    public List<SceneTransitionerPrefabData> listPrefabData = [new(SceneTransitioner.defaultId)];

    private static SceneTransitionerSetting? instance;

    static SceneTransitionerSetting() => ProcessState.OnReset(() => instance = null);

    /// <summary>Loaded once it is found, and kept.</summary>
    public static SceneTransitionerSetting? Instance
    {
        get
        {
            if ((instance ??= Packaged) is { } setting) return setting;
            Log.Error($"Scene Transitioner Setting not exist at path in resources: {SceneTransitionerConst.filePathInResources_Setting}");
            return null;
        }
    }

    private static SceneTransitionerSetting? Packaged =>
        Resources.Load<SceneTransitionerSetting>(SceneTransitionerConst.filePathInResources_Setting);

    public static bool HasInstance() => Packaged != null;

    public SceneTransitioner? GetPrefabById(string id) => listPrefabData.Find(row => row.id == id)?.prefab.IfAlive();
}
