/*
 * Turns trigger contacts of a collider into named events on EasyEvent. The overloads feed one
 * another: scene objects are resolved to their colliders, a target collider becomes a checker that
 * tests for equality, and the last form puts a new AreaEventHelper on the area's object. From then
 * on the helper receives the trigger callbacks and raises an event without an argument for the
 * colliders its checker accepts. Each registration has its own helper, holding its own name,
 * checker and stay setting.
 */
namespace Fernhallow.Game;

/// <summary>Makes a trigger volume announce who enters, stays and leaves, as "AreaEvent[name]Enter" and so on.</summary>
public class EasyAreaEvent : SingletonMono<EasyAreaEvent>
{
    public static void RegisterAreaEvent(string eventName, SceneObject? target, SceneObject? area, bool checkStay = false) =>
        RegisterAreaEvent(eventName, target?.Get<Collider>(), area?.Get<Collider>(), checkStay);

    public static void RegisterAreaEvent(string eventName, Collider? target, Collider? area, bool checkStay = false)
    {
        if (target.IsGone())
        {
            Log.Error("Target of AreaEvent is Invalid");
        }

        RegisterAreaEvent(eventName, area, other => other == target, checkStay);
    }

    public static void RegisterAreaEvent(string eventName, Collider? area, Func<Collider, bool>? checker, bool checkStay = false)
    {
        if (area.IsGone())
        {
            Log.Error("Area of AreaEvent is Invalid");
            // Without an area there is no object to carry the helper, so the registration ends
            // here.
            return;
        }

        if (!area.IsTrigger)
        {
            Log.Error("Area of AreaEvent is not trigger");
        }

        if (checker is null)
        {
            Log.Error("Checker of AreaEvent is Invalid");
        }

        area.Object.Add(new AreaEventHelper()).SetupHelper(eventName, checker, checkStay);
    }

    /// <summary>Waits for "Enter", "Stay" or "Exit" of an area.</summary>
    public static Task WaitForAreaEvent(string eventName, string type) => EasyEvent.WaitForEvent($"AreaEvent[{eventName}]{type}");

    /// <summary>Sits on the area and raises its events for the colliders that the checker accepts.</summary>
    public class AreaEventHelper : Component
    {
        public string eventName = "";
        public bool checkStay;
        public Func<Collider, bool>? checker;

        public void SetupHelper(string eventName, Func<Collider, bool>? checker, bool checkStay) =>
            (this.eventName, this.checker, this.checkStay) = (eventName, checker, checkStay);

        protected override void OnTriggerEnter(Collider other) => Announce(other, "Enter");

        protected override void OnTriggerExit(Collider other) => Announce(other, "Exit");

        protected override void OnTriggerStay(Collider other)
        {
            // With checkStay off this helper raises no "Stay", so it cannot complete a
            // WaitForAreaEvent for that type.
            if (checkStay)
            {
                Announce(other, "Stay");
            }
        }

        private void Announce(Collider other, string type)
        {
            if (checker?.Invoke(other) == true)
            {
                // The name "Gate" and the type "Enter" give "AreaEvent[Gate]Enter".
                // WaitForAreaEvent builds the same string, so both formats must change together.
                EasyEvent.TriggerEvent($"AreaEvent[{eventName}]{type}");
            }
        }
    }
}
