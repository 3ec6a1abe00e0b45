using Tavix.ToastSystem;
using Tavix.ViewAnimSystem;
using Tavix.ViewAnimSystem.TweenAnimProviders;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class ToastTests : IDisposable
{
    private const float ModelY = 300, FlyDistance = 150;

    // The setting names no template of the single kind, which therefore comes from the fallback folder.
    private readonly TestGame game = new(setup =>
    {
        CoreSetup.Install(setup);
        setup.Resources.Add("Tavix/Toasts", () => new ToastSetting
        {
            m_toastMultiple = Copying<ToastMultiple, ToastMultiple.Message>(new()),
            m_toastFlyUp = Copying<ToastFlyUp, ToastFlyUp.Message>(new() { m_flyDistance = FlyDistance }),
        });
        setup.Resources.Add("Tavix/Toast Default/Single", () =>
        {
            var toast = new ToastSingle();
            toast.m_viewAnimMessage = Build(toast);
            return toast;
        });
        setup.Scenes[setup.FirstScene = "Main"] = _ => { };
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void NewMessagesPushOlderOnesUpEvenWhilePausedAndTheCanvasSleepsAfterTheLast()
    {
        Clock.TimeScale = 0;
        foreach (string text in (string[])["a", "b", "c"]) ToastMultiple.Show(text);
        game.Run(0.4);
        Assert.Equal(
            [("a", ModelY + 200), ("b", ModelY + 100), ("c", ModelY)],
            Shown(ToastMultiple.Instance).Select(label => (label.Text, ((AnchoredRect)label.Area.Parent!).AnchoredPosition.Y)));

        game.RunUntil(() => !ToastMultiple.Instance.Object.IsActive, 2);
        ToastMultiple.Show("again");
        Assert.Equal("again", Assert.Single(Shown(ToastMultiple.Instance)).Text);
    }

    [Fact]
    public void AMessageThatClosesAtOnceLeavesNothingInTheStack()
    {
        ToastMultiple.Instance.m_messageModel.m_closeDuration = 0;
        ToastMultiple.Show(new ToastMultiple.Message());
        ToastMultiple.Show("stays a while");
        game.Step();
        Assert.Single(Shown(ToastMultiple.Instance));
        game.RunUntil(() => !ToastMultiple.Instance.Object.IsActive, 2);
    }

    [Fact]
    public void SingleMessagesTakeTurnsAndThoseOfNoDurationAreShownOnce()
    {
        List<string> opened = [];
        ToastSingle toast = ToastSingle.Instance;
        toast.m_viewAnimMessage.ViewEvent.OnOpen.Add(_ => opened.Add(toast.m_textMessage.Text));
        ToastSingle.Show("first");
        ToastSingle.Show(new ToastSingle.Message { message = "instant" });
        ToastSingle.Show("last");
        game.Run(0.9);
        Assert.Equal(["first"], opened);

        game.Run(1.5);
        Assert.Equal(["first", "instant", "last"], opened);
        Assert.Empty(Shown(toast));
    }

    [Fact]
    public void AFlyUpStartsAtItsElementRisesEvenlyAndStillWorksInTheNextScene()
    {
        for (int scene = 0; scene < 2; scene++)
        {
            AnchoredRect source = Screen(AnchoredRect.Create("Screen")).AddChild("Source").Place(Anchor.Bottom, 200, 400, 50, 50);
            game.Step();
            ToastFlyUp.Show("+1", source);
            AnchoredRect shown = Assert.Single(Shown(ToastFlyUp.Instance)).Area;
            Near.Equal(source.ScreenCenter, shown.ScreenCenter, 0.1f);

            // Half of the duration plus the view's own close duration, on a screen of half the canvas's size.
            game.Run(0.75);
            Near.Equal(source.ScreenCenter + new Vector2(0, FlyDistance / 4), shown.ScreenCenter, 1);
            Scenes.Load("Main");
            game.RunUntil(() => !source.IsAlive() && !ToastFlyUp.Instance.Object.IsActive, 2);
        }
    }

    [Fact]
    public void ASecondInstanceRemovesItself()
    {
        ToastMultiple first = ToastMultiple.Instance, second = ToastSetting.Instance!.m_toastMultiple!.Instantiate();
        game.Step();
        Assert.False(second.IsAlive());
        Assert.Same(first, ToastMultiple.Instance);
        Assert.Contains("<color=red>Chỉ được có 1 Toast Multiple Instance tồn tại ---> Xóa</color>", game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void AMessageWithoutABackgroundIsClear() => Assert.Equal(
        (Color.Black, Color.Clear), (ToastSingle.CreateMessage(true).backgroundColor, ToastSingle.CreateMessage(false).backgroundColor));

    private static List<Label> Shown(Component toast) => toast.GetAllInChildren<Label>();

    private static AnchoredRect Screen(AnchoredRect root)
    {
        root.Add<Canvas>();
        root.Add<CanvasScaler>();
        return root;
    }

    private static TKind Copying<TKind, TMessage>(TKind toast)
        where TKind : CopyingToast<TKind, TMessage>, new() where TMessage : ToastMessage, new()
    {
        toast.m_messageModel = Build(toast);
        toast.m_canvas = toast.m_container = toast.Object.Area;
        return toast;
    }

    private static ViewAnim Build<TKind, TMessage>(Toast<TKind, TMessage> toast)
        where TKind : Toast<TKind, TMessage>, new() where TMessage : ToastMessage, new()
    {
        AnchoredRect root = Screen(AnchoredRect.Template("Toast")), model = root.AddChild("Model").Place(0, ModelY, 600, 80);
        model.Object.SetActive(false);
        root.Add(toast);
        (toast.m_defaultDuration, toast.m_defaultBGColor) = (1, Color.Black);
        (toast.m_background, toast.m_textMessage) = (model.Add<Image>(), model.AddChild("Text").Add<Label>());
        return model.Add(new ViewAnimTween { tweenAnimProvider = model.Add(new FadeProvider { canvasGroup = model.Add<CanvasGroup>() }) });
    }
}
