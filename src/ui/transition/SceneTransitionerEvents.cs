/*
 * Groups the subjects on which a run announces its phases and its progress. A single constructor
 * flag decides for the whole group whether they come from ProcessWide or are plain new subjects.
 */
using Tavix.RxSystem;

namespace Tavix.SceneTransitionerSystem;

/// <summary>The phases of a run. The transition, which includes opening and closing the screen, encloses the load.</summary>
public sealed class SceneTransitionerEvents
{
    public readonly Subject<OnLoadStartData> OnLoadStart;
    public readonly Subject<OnLoadEndData> OnLoadEnd;
    public readonly Subject<OnTransitionStartData> OnTransitionStart;
    public readonly Subject<OnTransitionEndData> OnTransitionEnd;
    public readonly Subject<OnProgressChangedData> OnProgressChanged;

    internal SceneTransitionerEvents(bool processWide)
    {
        OnLoadStart = Make<OnLoadStartData>();
        OnLoadEnd = Make<OnLoadEndData>();
        OnTransitionStart = Make<OnTransitionStartData>();
        OnTransitionEnd = Make<OnTransitionEndData>();
        OnProgressChanged = Make<OnProgressChangedData>();

        // A subject added later must be made through this helper too, or it would ignore the flag
        // that governs the others.
        Subject<T> Make<T>() => processWide ? Subject<T>.ProcessWide() : new Subject<T>();
    }
}
