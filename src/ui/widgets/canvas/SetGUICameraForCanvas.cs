using Throngway.Engine.UI;

namespace Tavix.UI;

/// <summary>Hands the <see cref="GUICamera"/> to the canvas on its object.</summary>
public sealed class SetGUICameraForCanvas : Component
{
    /// <summary>One at the end of each frame, for a camera that is created after the canvas.</summary>
    private const int Retries = 2;

    private static readonly object waitForEndOfFrame = Wait.EndOfFrame;

    public bool CheckAndSet()
    {
        if (GUICamera.Instance?.Camera.IfAlive() is not { } camera) return false;
        Require<Canvas>().Camera = camera;
        return true;
    }

    protected override void OnCreate()
    {
        if (!CheckAndSet()) StartRoutine(Retry());
    }

    private IEnumerator Retry()
    {
        for (int i = 0; i < Retries; i++)
        {
            yield return waitForEndOfFrame;
            if (CheckAndSet()) yield break;
        }
        Log.Write(LogLevel.Error, "Cannot set GUICamera for canvas because GUICamera not exist!", this);
    }
}
