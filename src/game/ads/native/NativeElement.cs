namespace Tavix.AdsSystem;

/// <summary>One slot of a native ad's content, and the callback that puts it into the game's view.</summary>
public sealed class NativeElement<T>
{
    /// <summary>The view's object. Networks do not read it.</summary>
    public SceneObject? gameObject;
    public Action<T>? setContentAction;

    public NativeElement() { }

    public NativeElement(SceneObject? gameObject) => this.gameObject = gameObject;

    public NativeElement(SceneObject? gameObject, Action<T>? setContentAction) => (this.gameObject, this.setContentAction) = (gameObject, setContentAction);

    public T? content { get; set; }

    public void RegisterSetContentAction(Action<T>? callback) => setContentAction = callback;

    /// <summary>Stores the content, and shows it when a view is bound. A view that breaks does not stop the others.</summary>
    public void SetContent(T content)
    {
        this.content = content;
        if (setContentAction is { } show) Log.Guard(() => show(content));
    }
}
