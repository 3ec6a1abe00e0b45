/*
 * Checks that a reactive variable announces each assignment after storing it, and that copying the
 * component that holds it copies the value but not the subscribers.
 */
using Tavix.RxSystem;

namespace Throngway.Core.Tests;

public sealed class VariableRxTests : IDisposable
{
    private readonly TestGame game = new(CoreSetup.Install);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_assignment_is_announced_to_those_who_subscribed_before_it()
    {
        var hp = new FloatRx();
        List<(float Given, float Stored)> seen = [];
        hp.Value = 1;
        // Reads the variable inside the callback, so each pair shows that the new value was stored
        // before the announcement.
        hp.Subscribe(value => seen.Add((value, hp.Value)));
        int once = 0;
        hp.SubscribeOnce(_ => once++);

        hp.Value = 2;
        // Assigning an equal value is announced too, so two pairs are expected.
        hp.Value = 2;

        Assert.Equal([(2f, 2f), (2f, 2f)], seen);
        Assert.Equal(1, once);
        Assert.Equal(2f, (float)hp);
        Assert.Equal(0, (int)new IntRx());
        Assert.False(new BoolRx());
    }

    [Fact]
    public void A_copy_of_its_holder_keeps_the_value_and_has_a_subject_of_its_own()
    {
        SceneObject template = SceneObject.Template("Holder");
        Holder authored = template.Add(new Holder());
        authored.hp.Value = 30;
        int heard = 0;
        authored.hp.Subscribe(_ => heard++);

        Holder copy = authored.Instantiate();
        copy.hp.Value = 31;

        // Zero heard means the copy's assignment did not reach the subscriber on the authored
        // holder.
        Assert.Equal((30f, 31f, 0), (authored.hp.Value, copy.hp.Value, heard));
    }

    private sealed class Holder : Component
    {
        public FloatRx hp = new();
    }
}
