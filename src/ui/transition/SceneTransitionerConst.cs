namespace Tavix.SceneTransitionerSystem;

public static class SceneTransitionerConst
{
    public const string filePathInResources_Setting = "Tavix/SceneTransitionerSystem/Scene Transitioner Setting";
    public const string filePathInResources_Template = "Tavix/SceneTransitionerSystem/Template/Scene Transitioner Template";
}
