namespace Tavix.SceneTransitionerSystem;

public static class SceneTransitionerConst
{
    /// <summary>Where the editor tooling creates the setting, in the resource folder. Nothing reads them at run time.</summary>
    public const string folderPath_Setting = "Tavix/SceneTransitionerSystem";

    /// <inheritdoc cref="folderPath_Setting"/>
    public const string filePath_Setting = folderPath_Setting + "/Scene Transitioner Setting";

    public const string filePathInResources_Setting = filePath_Setting;
    public const string filePathInResources_Template = folderPath_Setting + "/Template/Scene Transitioner Template";
}
