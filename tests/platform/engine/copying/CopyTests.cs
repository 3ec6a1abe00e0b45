/*
 * Checks what Instantiate does with references, events and state when it copies a scene object.
 * Holder has one member for each way that a value can be treated, and the first test compares a
 * copy with its source member by member, both from a template and from a live object. The others
 * check that templates get no life-cycle calls and that an event refuses a closure as an authored
 * listener.
 */
namespace Throngway.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InnerReferencesLeadIntoTheCopyAndOuterOnesStay(bool fromTemplate)
    {
        SceneObject root = fromTemplate ? SceneObject.Template("root") : new SceneObject("root");
        Transform inner = root.AddChild("inner", Vector3.One).Transform, outer = new SceneObject("outer").Transform;
        inner.Object.SetActive(false);
        Holder original = root.Add(new Holder
        {
            Targets = [inner, outer],
            Record = new Entry { Target = inner },
            Pairs = [(inner, 7)],
            Text = new TextAsset("shared"),
            Scratch = 5,
        });
        original.Pinged.AddAuthored(original.Ping);
        // Fails the test if it is called. The copy's event is invoked below and the source's is
        // not, so it shows whether this listener came along.
        original.Pinged.Add(() => Assert.Fail("A run-time listener was copied"));
        // Makes the source's count 1, so that the 0 expected in the copy proves that Pings is not
        // carried over.
        original.Ping();

        // The new parent is also an outer target, which must stay the same object in the copy's
        // list.
        Holder copy = original.Instantiate(outer);
        Transform innerCopy = copy.Transform.Find("inner")!;

        Assert.Equal([innerCopy, outer], copy.Targets);
        Assert.Equal((innerCopy, inner), (copy.Record.Target, original.Record.Target));
        Assert.Equal((innerCopy, 7), copy.Pairs[0]);
        // OnCreate stored this, so the references must already lead into the copy when OnCreate
        // runs.
        Assert.Same(innerCopy, copy.TargetWhenCreated);
        Assert.Same(original.Text, copy.Text);
        Assert.NotSame(original.Unknown, copy.Unknown);
        Assert.Equal((Vector3.One, false, 0, 0), (innerCopy.LocalPosition, innerCopy.Object.IsActive, copy.Scratch, copy.Pings));
        // Raises the copy's count and leaves the source's at 1: the authored listener now calls
        // Ping on the copy.
        copy.Pinged.Invoke();
        Assert.Equal((1, 1), (original.Pings, copy.Pings));
    }

    [Fact]
    public void TemplatesNeverRunEvenWhenNested()
    {
        Probe part = SceneObject.Template("part").Add<Probe>();
        var whole = SceneObject.Template("whole");
        Probe nested = part.Instantiate(whole.Transform);
        Game.Step();
        Assert.Equal(("", ""), (part.TakeCalls(), nested.TakeCalls()));
        // No frame is stepped here, so both calls must come during Instantiate itself.
        Assert.Equal("create enable", whole.Instantiate().GetInChildren<Probe>()!.TakeCalls());
    }

    [Fact]
    public void AClosureCannotBeAuthored()
    {
        int captured = 0;
        // The lambda changes a local variable, so its target is a hidden closure object, not a
        // component that a copy could have its own of.
        Assert.Throws<ArgumentException>(() => new EventList().AddAuthored(() => captured++));
    }

    [Authored]
    private sealed class Entry
    {
        public Transform? Target;
    }

    private sealed class Holder : Component
    {
        public List<Transform> Targets = [];
        public (Transform, int)[] Pairs = [];
        /// <summary>
        /// A plain object is not copied or shared: the copy keeps the one made by its own
        /// initialiser.
        /// </summary>
        public object Unknown = new();
        [Transient] public int Scratch;

        public Entry Record { get; init; } = new();

        public TextAsset? Text { get; set; }

        public EventList Pinged { get; } = new();

        public int Pings { get; private set; }

        public Transform? TargetWhenCreated { get; private set; }

        public void Ping() => Pings++;

        protected override void OnCreate() => TargetWhenCreated = Record.Target;
    }
}
