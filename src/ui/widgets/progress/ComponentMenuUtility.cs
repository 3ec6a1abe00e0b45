namespace Tavix.ProgressSystem;

/// <summary>Where the editor's add-component menu files the progress components. Nothing reads them at run time.</summary>
public static class ComponentMenuUtility
{
    public const string progressSystem = "Tavix/UI/Progress System/";
    public const string progressTargets = progressSystem + "Targets/";
}
