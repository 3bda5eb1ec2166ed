/*
 * Pins down how long event callbacks live and what may happen while an event is being delivered.
 * The tests append a letter to heard from each callback, so the final string shows both which ones
 * ran and in what order. The last test covers area events, which turn physical overlap into tasks
 * that complete on Stay or Exit.
 */
namespace Fernhallow.Tests;

public class EventBusTests : Sandbox
{
    private string heard = "";

    [Fact]
    public void EachKindOfRegistrationLastsAsLongAsItShould()
    {
        EasyEvent.RegisterOnceCallback("ring", () => heard += "o");
        EasyEvent.RegisterCallback("ring", () => heard += "p");
        // An automatic callback is removed once it returns true, here when heard holds its second
        // a.
        EasyEvent.RegisterAutoCallback("ring", () => (heard += "a").Count('a') == 2);
        EasyEvent.RegisterCallback("ring", argument => heard += argument);

        // The three rounds add opa, pa and p. The callback that takes an argument is silent in
        // them, and the trigger with 7 reaches that one alone.
        for (var i = 0; i < 3; i++)
        {
            EasyEvent.TriggerEvent("ring");
        }

        EasyEvent.TriggerEvent("ring", 7);
        Assert.Equal("opa" + "pa" + "p" + "7", heard);
    }

    [Fact]
    public void ChangesDuringAPassRemoveAtOnceButAddForTheNext()
    {
        IEasyCallbackItem? later = null;
        EasyEvent.RegisterOnceCallback("ring", () =>
        {
            // A callback removed during a pass must not run later in that same pass, and one added
            // must wait for the next. So the first trigger leaves heard empty and the second adds
            // new once.
            later!.RemoveSelf();
            EasyEvent.RegisterCallback("ring", () => heard += "new");
        });
        later = EasyEvent.RegisterCallback("ring", () => heard += "removed");

        EasyEvent.TriggerEvent("ring");
        Assert.Empty(heard);
        EasyEvent.TriggerEvent("ring");
        Assert.Equal("new", heard);
    }

    [Fact]
    public void AOnceCallbackSurvivesItsOwnFailureButNotItsOwnEcho()
    {
        EasyEvent.RegisterOnceCallback("ring", () =>
        {
            heard += "o";
            // The first run throws, so the callback stays registered. The second run triggers the
            // same event from inside itself and must not be called again by it; having succeeded,
            // it is gone by the third trigger.
            EasyEvent.TriggerEvent(heard == "o" ? throw new InvalidOperationException() : "ring");
        });

        Assert.Throws<InvalidOperationException>(() => EasyEvent.TriggerEvent("ring"));
        EasyEvent.TriggerEvent("ring");
        EasyEvent.TriggerEvent("ring");
        Assert.Equal("oo", heard);
    }

    [Fact]
    public void AnAreaSaysStayWhileItsTargetIsInsideAndExitOnlyWhenItLeaves()
    {
        var area = Scene.Create("Area").With(new BoxCollider { IsTrigger = true });
        var target = Scene.Create("Target").With(new SphereCollider(), new Body { IsKinematic = true });
        EasyAreaEvent.RegisterAreaEvent("Mat", target, area, checkStay: true);
        // Both waits begin before time passes, so Exit would be caught if it came too early.
        var (stayed, left) = (EasyAreaEvent.WaitForAreaEvent("Mat", "Stay"), EasyAreaEvent.WaitForAreaEvent("Mat", "Exit"));

        Seconds(0.2f);
        Assert.Equal((true, false), (stayed.IsCompleted, left.IsCompleted));
        target.Position = Vector3.Up * 5;
        Until(() => left.IsCompleted, 0.2f);
    }
}
