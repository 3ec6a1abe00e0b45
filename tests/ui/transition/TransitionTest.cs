using Tavix.ProgressSystem;
using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public abstract class TransitionTest : IDisposable
{
    protected const string Next = "Next", Broken = "Broken";

    protected TransitionTest() => Game = new TestGame(setup =>
    {
        CoreSetup.Install(setup);
        setup.Scenes[Next] = scene => scene.Add("Ground");
        setup.Scenes[Broken] = _ => throw new InvalidOperationException("Broken scene");
        Package = setup.Resources;
    });

    protected TestGame Game { get; }

    protected ResourcePackage Package { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneTransitioner Template(string id = "", bool register = false)
    {
        var root = AnchoredRect.Template("Loading");
        AnchoredRect screen = root.AddChild("Screen");
        screen.Object.SetActive(false);
        return root.Add(new SceneTransitioner
        {
            id = id,
            registerWithManager = register,
            window = screen.Add<Window>(),
            mainBackground = screen.Add<Image>(),
            progressor = screen.Add(new Progressor { animateValueMode = AnimateValueMode.Smooth }),
        });
    }

    protected static SceneTransitioner Registered(string id) => Template(id, register: true).Instantiate();
}
