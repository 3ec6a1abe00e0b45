/*
 * Keeps a dictionary from lower-cased id to transitioner. Get looks there first and, on a miss,
 * instantiates the setting's template, gives the copy the key as its id and registers it. Lookups
 * and changes pass through KeyOf, so "Default" and "default" name the same entry. Methods that
 * need the dictionary reach it through Instance, while UnRegister first checks the instance field
 * and stops when that is null.
 */
using Tavix.RxSystem;

namespace Tavix.SceneTransitionerSystem;

/// <summary>Finds transitioners by id, whatever its case, and makes those that the setting lists on demand.</summary>
public sealed class SceneTransitionerManager : Singleton_AutoSpawn_Persistent<SceneTransitionerManager>
{
    private readonly Dictionary<string, SceneTransitioner> dictInstance = [];

    public static void CreateInstanceIfNot() => _ = Instance;

    public static bool Register(SceneTransitioner? transitioner)
    {
        if (!transitioner.IsAlive()) return Refuse("SceneTransitioner want to register is null");
        string key = KeyOf(transitioner.Id);
        if (key == "") return Refuse("SceneTransitioner name cannot empty");
        // GetRegistered hides a destroyed holder, so its old entry is simply overwritten below.
        // Registering the same transitioner again also succeeds.
        if (GetRegistered(key) is { } holder && holder != transitioner)
        {
            return Refuse($"Cannot register sceneTransitioner with <color=red>{key}</color> " +
                "because this id has already registered with another scene transitioner");
        }
        Instance.dictInstance[key] = transitioner;
        return true;
    }

    /// <summary>Makes no manager, so it is safe while the game shuts down.</summary>
    public static bool UnRegister(SceneTransitioner transitioner) =>
        instance is { } manager && IsRegistered(transitioner) && manager.dictInstance.Remove(KeyOf(transitioner.Id));

    /// <summary>
    /// Compares the object, not only the key: when a refused duplicate is destroyed, UnRegister
    /// finds another object under its id and leaves that entry alone.
    /// </summary>
    public static bool IsRegistered(SceneTransitioner transitioner) =>
        Instance.dictInstance.GetValueOrDefault(KeyOf(transitioner.Id)) == transitioner;

    public static SceneTransitioner? GetRegistered(string id) => Instance.dictInstance.GetValueOrDefault(KeyOf(id)).IfAlive();

    public static SceneTransitioner? GetRegisteredWithLog(string id)
    {
        SceneTransitioner? found = GetRegistered(id);
        if (found is null) Log.Error($"SceneTransitioner not found: {KeyOf(id)}");
        return found;
    }

    /// <summary>A new copy of the setting's template, not yet registered.</summary>
    public static SceneTransitioner? GetInSetting(string id)
    {
        string key = KeyOf(id);
        SceneTransitioner? copy = SceneTransitionerSetting.Instance?.GetPrefabById(key)?.Instantiate();
        if (copy is null) Log.Error($"SceneTransitioner not found with id: {key}");
        else SceneTransitioner.Internal_SetId(copy, key);
        return copy;
    }

    /// <summary>
    /// The copy is registered so that a later call with the same id returns it, while it lives,
    /// instead of making another.
    /// </summary>
    public static SceneTransitioner? Get(string id)
    {
        if (GetRegistered(id) is { } registered) return registered;
        SceneTransitioner? copy = GetInSetting(id);
        if (copy != null) Register(copy);
        return copy;
    }

    /// <summary>A manager is ready as soon as it exists.</summary>
    public static void InitIfNot() => CreateInstanceIfNot();

    protected override SceneTransitionerManager CreateInstance() =>
        new SceneObject("Scene Transitioner Manager").Add<SceneTransitionerManager>();

    protected override void SingletonOnDuplicate() => Log.Error("Chỉ có một Scene Transitioner Manager được tồn tại ---> Xóa");

    /// <summary>
    /// A null id becomes the empty key. Register refuses that key, so a lookup with it finds
    /// nothing.
    /// </summary>
    private static string KeyOf(string? id) => id?.ToLowerInvariant() ?? "";

    /// <summary>
    /// Lets a failed check log its reason and return false in one expression.
    /// </summary>
    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }
}
