/*
 * Checks which registered events are broadcast when an interaction is logged. The test class
 * listens for the broadcasts itself and writes each as event name and target into the heard list.
 * Registration needs an enabled InteractEventer, so the test first shows that it throws while that
 * is off.
 */
using Fernhallow.Game.QMW.EventSystem;
using Record = Fernhallow.Game.QMW.EventSystem.InteractEvent;

namespace Fernhallow.Tests;

public class InteractEventTests : Sandbox, IListener<Record>
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The target is written by its name, so the expected entries read like "Once plain".
    /// </summary>
    void IListener<Record>.OnBroadcast(Record record) => heard.Add($"{record.eventName} {record.target}");

    [Fact]
    public void ConfigurationsFilterTheLogAlsoAfterTheEventerWasSwitchedOffAndOn()
    {
        var eventer = Scene.Create("Eventer").Add(new InteractEventer());
        eventer.Enabled = false;
        Assert.Throws<InvalidOperationException>(() => InteractEventer.RegisterEvent(new("Lost", InteractType.Pick, null, null)));
        eventer.Enabled = true;

        var (player, plain, heavy) = (Scene.Create("Player"), Scene.Create("plain"), Scene.Create("heavy").With(new Body()));
        Broadcasts.Listen(this);
        InteractEventer.RegisterEvent(new("Once", InteractType.Pick, null, null) { conditionHooks = [new(InteractConditionType.OneObjectOnlyPassOnces)] });
        InteractEventer.RegisterEvent(new("Body", InteractType.Pick, player, null) { conditionHooks = [new(InteractConditionType.CheckTargetComponent, "Body")] });
        InteractEventer.RegisterEvent(new("Other", InteractType.Pick, heavy, null));
        InteractEventer.RegisterEvent(new("Pulled", InteractType.PulledOut, null, null));
        // "Once" fires a single time per target and "Body" each time the target has a Body.
        // "Other" expects a different player and "Pulled" a different type, so neither is heard.
        // The third pick, of plain again, therefore adds nothing.
        Array.ForEach([plain, heavy, plain, heavy], target => InteractLogger.LogInteractEvent("Pick", player, target));
        Assert.Equal(["Once plain", "Once heavy", "Body heavy", "Body heavy"], heard);
    }
}
