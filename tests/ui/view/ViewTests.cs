using Tavix.ViewAnimSystem;

namespace Throngway.Ui.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly TestGame game = new(CoreSetup.Install);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnInactiveScreenHearsItsFirstOpeningOnlyIfItBindsWhenCreated()
    {
        ViewAnim view = new Specimen(Kind.ViewScale).View;
        Screen screen = view.Object.Add<Screen>();
        game.Step(3);
        Assert.Equal(ViewStatus.Null, view.GetViewStatus());
        view.Open();
        game.Step();
        Assert.Equal(["bound at creation", "started"], screen.Heard);
        view.CloseInstant();
        view.Open();
        Assert.Equal(["bound at creation", "started", "bound at creation", "bound at start"], screen.Heard);
    }

    [Fact]
    public void AnActiveViewOpensItselfAtStart()
    {
        ViewAnim view = new SceneObject("View").Add<ViewAnimInstant>();
        Assert.False(view.IsOpened);
        game.Step();
        Assert.True(view.IsOpened);
    }

    [Fact]
    public void WaitsAreSharedAndFinishOnlyWithTheirEvent()
    {
        ViewAnim view = new Specimen(Kind.ViewFade).View;
        (WaitToken open, WaitToken opened, WaitToken closed) = (view.WaitOpen(), view.WaitOpened(), view.WaitClosed());
        view.OpenDelay(-1);
        Assert.Equal((true, false, true), (open.IsFinished, opened.IsFinished, view.WaitOpen().IsFinished));
        game.RunUntil(() => opened.IsFinished);
        view.CloseInstantSilent();
        view.OpenInstant();
        Assert.Same(closed, view.WaitClosed());
        Assert.False(closed.IsFinished);
        view.CloseInstant();
        Assert.True(closed.IsFinished);
        view.Open();
        Assert.False(view.WaitClosed().IsFinished);
    }

    [Fact]
    public void AMaskFollowsTheViewThatItForwardsTo()
    {
        ViewAnim target = new Specimen(Kind.ViewFade).View;
        ViewAnim mask = new SceneObject("Mask").Add(new ViewAnimMask { m_viewAnimToMask = target });
        mask.Open();
        Assert.True(target.IsOpening && mask.IsOpening);
        WaitToken closed = mask.WaitClosed();
        target.CloseInstant();
        Assert.True(mask.IsClosed && closed.IsFinished && mask.Object.IsActive);
    }

    private sealed class Screen : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnCreate() => Bind("bound at creation");

        protected override void OnStart()
        {
            Heard.Add("started");
            Bind("bound at start");
        }

        private void Bind(string name) => Require<ViewAnim>().ViewEvent.OnOpen.Add(_ => Heard.Add(name));
    }
}
