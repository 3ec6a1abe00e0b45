namespace Tavix.Extensions;

/// <summary>
/// Children of a transform, walked by index in sibling order: a step reads the child at the next index against the count of
/// that moment. A search skips a child that is switched off itself, and all below it, unless told to include it.
/// </summary>
public static partial class TransformExtension
{
    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyAllChild(this Transform trans)
    {
        for (int i = 0; i < trans.Children.Length; i++) trans.Children[i].Object.Destroy();
    }

    public static void DestroyAllChildImmediate(this Transform trans)
    {
        List<SceneObject> children = [];
        foreach (Transform child in trans.Children) children.Add(child.Object);
        foreach (SceneObject child in children) child.DestroyImmediately();
    }

    public static void SetActiveAllChild(this Transform trans, bool value) => trans.SetActiveChild(value, 0);

    /// <summary>Of the first <paramref name="number"/> children, or of all for 0 or less.</summary>
    public static void SetActiveChild(this Transform trans, bool value, int number)
    {
        for (int i = 0; i < trans.Children.Length && (number <= 0 || i < number); i++) trans.Children[i].Object.SetActive(value);
    }

    public static void SetLocalScaleAllChild(this Transform trans, Vector3 value)
    {
        for (int i = 0; i < trans.Children.Length; i++) trans.Children[i].LocalScale = value;
    }

    /// <summary>Each step moves the child it finds to a place drawn from all; so some may be moved twice and some never.</summary>
    public static void RandomChildSiblingIndex(this Transform trans)
    {
        int count = trans.Children.Length;
        for (int i = 0; i < trans.Children.Length; i++) trans.Children[i].SetSiblingIndex(Dice.Range(0, count));
    }

    /// <summary>By their own switch, whatever their parents' is.</summary>
    public static int CountChildActiveSelf(this Transform trans)
    {
        int count = 0;
        foreach (Transform child in trans.Children)
            if (child.Object.IsActive) count++;
        return count;
    }

    public static void Foreach(this Transform transform, Action<int, Transform> action)
    {
        for (int i = 0; i < transform.Children.Length; i++) action(i, transform.Children[i]);
    }

    /// <summary>Each child, then what lies below it, then the next child.</summary>
    public static void GetAllChildRecursive(this Transform parent, bool includeDeActive, List<SceneObject> listResult) =>
        parent.Collect(_ => true, includeDeActive, recursive: true, listResult, first: false);

    public static SceneObject? FindChild_StartWithName(this Transform parent, string childName, bool includeDeActive) =>
        parent.First(childName, includeDeActive, recursive: false);

    public static List<SceneObject> FindAllChild_StartWithName(this Transform parent, string childName, bool includeDeActive)
    {
        List<SceneObject> found = [];
        parent.Collect(child => StartsWith(child, childName), includeDeActive, recursive: false, found, first: false);
        return found;
    }

    /// <summary>A child that matches comes before anything below it, and what is below before the next child.</summary>
    public static SceneObject? FindChildRecursive_StartWithName(this Transform parent, string childName, bool includeDeActive) =>
        parent.First(childName, includeDeActive, recursive: true);

    public static void FindAllChildRecursive_StartWithName(
        this Transform parent, string childName, bool includeDeActive, List<SceneObject> listResult) =>
        parent.Collect(child => StartsWith(child, childName), includeDeActive, recursive: true, listResult, first: false);

    /// <summary>Each segment between slashes names a child exactly; null as soon as one is missing.</summary>
    public static SceneObject? FindChildByPath(this Transform parent, string path)
    {
        Transform at = parent;
        foreach (string segment in path.Split('/'))
        {
            Transform? next = null;
            foreach (Transform child in at.Children)
                if (child.Name == segment)
                {
                    next = child;
                    break;
                }
            if (next is null) return null;
            at = next;
        }
        return at.Object;
    }

    /// <summary>Ignoring case, and passing over a segment that names no child: it answers where it got to.</summary>
    public static Transform FindChildByPath_IgnoreCase(this Transform parent, string path)
    {
        Transform at = parent;
        foreach (string segment in path.Split('/'))
            foreach (Transform child in at.Children)
                if (string.Equals(child.Name, segment, StringComparison.OrdinalIgnoreCase))
                {
                    at = child;
                    break;
                }
        return at;
    }

    private static SceneObject? First(this Transform parent, string childName, bool includeDeActive, bool recursive)
    {
        List<SceneObject> found = [];
        parent.Collect(child => StartsWith(child, childName), includeDeActive, recursive, found, first: true);
        return found is [var match, ..] ? match : null;
    }

    // Answers whether it should stop, having found the first that it was asked for.
    private static bool Collect(
        this Transform parent, Predicate<Transform> wanted, bool includeDeActive, bool recursive, List<SceneObject> found, bool first)
    {
        for (int i = 0; i < parent.Children.Length; i++)
        {
            Transform child = parent.Children[i];
            if (!includeDeActive && !child.Object.IsActive) continue;
            if (wanted(child))
            {
                found.Add(child.Object);
                if (first) return true;
            }
            if (recursive && child.Collect(wanted, includeDeActive, recursive, found, first)) return true;
        }
        return false;
    }

    private static bool StartsWith(Transform child, string prefix) => child.Name.StartsWith(prefix, StringComparison.CurrentCulture);
}
