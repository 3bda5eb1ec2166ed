/*
 * Checks what a copy of a template or of a live object shares with its source. The lamp's Switch
 * refers to a child, an asset, its own template and another template, and its event is bound to
 * the bulb and to itself. Spawning must point the inner references at the copy's own parts and
 * leave assets and templates shared.
 */
namespace Fernhallow.Tests;

public class TemplateTests : Sandbox
{
    /// <summary>
    /// Each read calls Define again and still gets the same template. The recipes of Lamp and Box
    /// name each other, which would never end if each read built afresh.
    /// </summary>
    private static Template Lamp => Template.Define("test lamp", lamp =>
    {
        var bulb = lamp.AddChild("bulb").Inactive();
        var toggle = lamp.Add(new Switch { wires = [new() { end = bulb }], look = new Look(), spare = Lamp, box = Box });
        // Bound as a method with its target, so a copy can aim it at its own bulb.
        toggle.pressed.Bind(bulb.SetActive, true);
        toggle.pressed.Bind(toggle.Count);
    });

    private static Template Box => Template.Define("test box", box => box.Add(new Switch { spare = Lamp }));

    [Fact]
    public void ACopyIsWiredToItselfAndSharesOnlyAssetsAndTemplates()
    {
        var original = Lamp.Require<Switch>();
        var copy = Lamp.Spawn().Require<Switch>();

        copy.pressed.Invoke();

        Assert.Equal("test lamp(Clone)", copy.Object.Name);
        Assert.Same(copy.Object.Child("bulb"), copy.wires[0].end);
        Assert.True(copy.wires[0].end!.IsActive);
        Assert.Equal((1, 0), (copy.Presses, original.Presses));
        // Pressing the copy must not light the bulb inside the template.
        Assert.False(original.wires[0].end!.ActiveSelf);
        Assert.Same(original.look, copy.look);
        Assert.Same(Lamp, copy.spare);
        Assert.Same(Lamp, copy.box!.Require<Switch>().spare);
    }

    [Fact]
    public void ACopyOfALiveObjectLeavesItsListenersAndPrivateStateBehind()
    {
        var first = Lamp.Spawn().Require<Switch>();
        first.pressed.Invoke();
        // Added at run time, so it stays with the first lamp and would fail the test if the copy
        // called it.
        first.pressed.AddListener(() => Assert.Fail("The listener was copied."));

        var second = first.Object.Spawn().Require<Switch>();
        second.pressed.Invoke();

        // The second lamp counts from 0 although the first had already been pressed once.
        Assert.Equal((1, 1), (first.Presses, second.Presses));
        // A copy of a copy still names the template, not the object it was spawned from.
        Assert.Same(Lamp, second.Object.Source);
    }

    [Fact]
    public void AClosureCannotBeBound()
    {
        var lamp = new SceneObject("lamp");
        // The lambda holds lamp in a closure, which offers no target that could be swapped in a
        // copy.
        Assert.Throws<ArgumentException>(() => new BoundEvent().Bind(() => lamp.SetActive(false)));
    }

    private sealed class Look : Asset;

    /// <summary>
    /// Not a component, so the copying has to look inside list entries to find the reference to the
    /// bulb.
    /// </summary>
    private sealed class Wire
    {
        public SceneObject? end;
    }

    private sealed class Switch : Component
    {
        public readonly BoundEvent pressed = new();
        public List<Wire> wires = [];
        public Look? look;
        public Template? spare;
        public SceneObject? box;

        public int Presses { get; private set; }

        public void Count() => Presses++;
    }
}
