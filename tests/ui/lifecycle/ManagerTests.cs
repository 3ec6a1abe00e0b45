/*
 * Tests how the window and view managers find, create and count what they manage, and how a
 * request to open waits for a scene load. xUnit builds the class anew for each test, so the field
 * makes a fresh game and Dispose ends it. The tests call the managers through static members, and
 * these act on that game. ChangeScene drives the scene loads, and the steps that it takes let a
 * pending request come due.
 */
using Tavix.ViewAnimSystem;
using Tavix.WindowSystem;

namespace Throngway.Ui.Tests;

public sealed class ManagerTests : IDisposable
{
    private readonly TestGame game = new(setup =>
    {
        CoreSetup.Install(setup);
        setup.Scenes["Next"] = _ => { };
        // The keys are lower case because a name is lowered before it is looked up: a request for
        // "None" is reported below as Window/none.
        setup.Resources.Add("Window/shop", () => SceneObject.Template("Shop").Add<Window>());
        setup.Resources.Add("Window/help", () => SceneObject.Template("Help").Add<Window>());
        // The asking component sits on the window's own object, so it makes its request when that
        // object is enabled.
        setup.Resources.Add("Window/news", () => SceneObject.Template("News").Add<Window>().Object.Add<AsksForHelpNextTime>());
        setup.Resources.Add("View/pass", () =>
        {
            ViewAnim view = SceneObject.Template("Pass").Add<ViewAnimInstant>();
            return view.Object.Add(new AddToViewManagerRuntime { viewName = "Pass", viewAnim = view });
        });
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWindowIsMadeOncePerSceneWhateverTheCaseOfItsName()
    {
        Window shop = WindowManager.OpenWindow("Shop")!;
        Assert.Same(shop, WindowManager.GetWindow("SHOP"));
        WindowManager.PreLoadWindow("help");
        Assert.True(WindowManager.GetWindow("help")!.IsClosed);
        Assert.Equal((1, 0), (WindowManager.CountWindowOpen(), WindowManager.CountWindowOpen("Shop")));
        // The preloaded window already holds this name, whatever its case, so the registration is
        // refused.
        Assert.False(WindowManager.RegisterWindow("Help", shop));

        ChangeScene();
        Assert.Equal((false, 0), (WindowManager.IsHasWindowInstance("shop"), WindowManager.CountWindowOpen()));
        Assert.True(WindowManager.OpenWindowImmediate("shop").IsAlive());
    }

    [Fact]
    public void MissesAreLoggedAndCreateNothing()
    {
        game.TakeLog(LogLevel.Info);
        WindowManager.CloseWindow("Shop");
        ViewManager.CloseView("Pass");
        Assert.Null(ViewManager.OpenView("None"));
        Assert.Null(WindowManager.OpenWindow("None"));
        // Only the window without a prefab counts as an error. The other three misses, a view
        // without one among them, are logged at Info.
        Assert.Equal(["Cannot find window <color=red>none</color> prefab from: Resources/Window/none"], game.TakeErrors());
        Assert.Equal(
            [
                "<color=red>Không tìm thấy Window: shop</color>", "<color=red>Không tìm thấy View: pass</color>",
                "<color=red>Không thể load view từ resource: none</color>\nPath: View/none",
            ],
            game.TakeLog(LogLevel.Info));
        Assert.False(WindowManager.IsHasWindowInstance("shop") || ViewManager.IsHasViewInstance("pass"));
    }

    [Fact]
    public void OnlyTheLastPendingWindowOpensAndOnlyAfterOneSceneLoad()
    {
        WindowManager.OpenWindowImmediateWhenSceneLoaded("help", 0, true);
        // This request replaces the one before it, although that one is immediate and has no
        // delay.
        WindowManager.OpenWindowWhenSceneLoaded("shop", 1, true);
        // With game time stopped, the delay of one second can only run out if it is counted in
        // real time.
        Clock.TimeScale = 0;
        ChangeScene();
        Assert.Equal(0, WindowManager.CountWindowOpen());
        game.Run(1.1);
        Assert.Equal((true, false), (WindowManager.IsHasWindowInstance("shop"), WindowManager.IsHasWindowInstance("help")));
        // The request was spent on the first load, so this one opens nothing.
        ChangeScene();
        game.Run(1.1);
        Assert.Equal(0, WindowManager.CountWindowOpen());
    }

    [Fact]
    public void APendingViewWaitsForAManager()
    {
        ViewManager.OpenViewWhenSceneLoaded("pass", 0, true);
        ChangeScene();
        // The request found no manager at this load. It is kept, and the next load, with the
        // manager there, serves it.
        Assert.Equal(0, ViewManager.CountViewOpen());
        Assert.Equal("View Manager", ViewManager.Instance.Name);
        ChangeScene();
        Assert.Equal(1, ViewManager.CountViewOpen());
        Assert.Contains("Trên view vừa instant có AddToViewManagerRuntime", game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void APendingWindowStillOpensWhenItsManagerIsGone()
    {
        WindowManager.OpenWindowWhenSceneLoaded("shop", 0, true);
        WindowManager.Instance.Object.Destroy();
        // Destroy waits for a step, so this one makes sure that the manager is gone before the
        // scene changes.
        game.Step();
        ChangeScene();
        Assert.Equal(1, WindowManager.CountWindowOpen());
    }

    [Fact]
    public void AWindowThatOpensAfterALoadMayAskForOneAfterTheNext()
    {
        WindowManager.OpenWindowWhenSceneLoaded("news", 0, true);
        ChangeScene();
        // The request for help is made while the one for news is being served. It must neither be
        // lost nor be served by the same load.
        Assert.Equal((true, false), (WindowManager.IsHasWindowInstance("news"), WindowManager.IsHasWindowInstance("help")));
        ChangeScene();
        Assert.True(WindowManager.IsHasWindowInstance("help"));
    }

    private sealed class AsksForHelpNextTime : Component
    {
        protected override void OnEnable() => WindowManager.OpenWindowWhenSceneLoaded("help", 0, true);
    }

    private void ChangeScene()
    {
        Scenes.Load("Next");
        game.Step(2);
    }
}
