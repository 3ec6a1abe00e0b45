/*
 * Checks scene loading and resource lookup, with a separate TestGame for each test because scenes
 * and resources are registered during its setup. The load is first held back, then let through,
 * and the surviving root objects are compared.
 */
namespace Throngway.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButWhatIsKept()
    {
        using var game = new TestGame(setup =>
        {
            setup.Scenes["first"] = scene => scene.Add("doomed");
            setup.Scenes["second"] = scene => scene.Add("newcomer").Add<Probe>();
            setup.FirstScene = "first";
            setup.BeforeFirstScene.Add(() => new SceneObject("kept").KeepAcrossScenes());
        });
        string callsWhenLoaded = "";
        Scenes.Loaded += _ => callsWhenLoaded = World.Find<Probe>()!.TakeCalls();

        SceneLoad load = Scenes.Load("second")!;
        load.AllowActivation = false;
        game.Step(5);
        // A held load stops at 0.9 and leaves the first scene active, however many frames pass.
        Assert.Equal((0.9f, "first"), (load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        game.RunUntil(() => load.IsDone);
        Assert.Equal(["kept", "newcomer"], World.Roots.Select(root => root.Name));
        // There is no start among the calls, so Loaded is raised after the new objects are enabled
        // but before their first frame.
        Assert.Equal("create enable", callsWhenLoaded);

        Assert.Null(Scenes.Load("third"));
        Assert.Contains("third", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData("Window/Popup", true)]
    [InlineData("window/POPUP", true)]
    [InlineData("Window/../Window/Popup", false)]
    [InlineData("/etc/passwd", false)]
    public void ResourcesIgnoreCaseAndStayInThePackage(string path, bool found)
    {
        // A path with ".." is not found even where it would lead back to the registered name.
        using var game = new TestGame(setup => setup.Resources.Add("Window/Popup", () => SceneObject.Template("popup").Add<Probe>().Object));
        Assert.Equal(found, Resources.Load<Probe>(path) != null);
    }
}
