using Tavix.RxSystem;
using Throngway.Engine.Rendering;

namespace Tavix.UI;

/// <summary>The one camera that canvases in camera mode are seen through.</summary>
public sealed class GUICamera : Singleton<GUICamera>
{
    public static GUICamera? Instance => instance;

    public Camera? Camera { get; private set; }

    protected override bool IsPersistent => true;

    public void Init() => Camera = Get<Camera>();

    protected override void SingletonAwake() => Init();

    protected override void SingletonOnDuplicate() => Log.Info("Chỉ có một GUICamera được tồn tại ---> Xóa");
}
