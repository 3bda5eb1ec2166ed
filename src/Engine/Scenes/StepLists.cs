/*
 * Runs the repeated steps over the components that override them. Add queues a component to be
 * started and to join the list of each such step; StepList.Run starts the newcomers, merges those
 * waiting into its sorted members, then calls the step and drops whatever has stopped. Add and Run
 * share the Listed flags on the component, which keep it from entering a list twice.
 */
using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>The running components of each repeated step, in order. A component is listed only for steps that it overrides.</summary>
internal static class StepLists
{
    public static readonly StepList FixedStep = new(Steps.FixedStep);
    public static readonly StepList Update = new(Steps.Update);
    public static readonly StepList LateUpdate = new(Steps.LateUpdate);
    public static readonly StepList AfterCameras = new(Steps.AfterCameras);

    private static readonly StepList[] All = [FixedStep, Update, LateUpdate, AfterCameras];
    private static readonly Dictionary<Type, Steps> OverriddenSteps = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<Component> Starting = [];

    /// <summary>
    /// Serial settles equal StepOrder, which List.Sort alone would leave in no fixed order.
    /// </summary>
    public static readonly Comparison<Component> InOrder = (a, b) =>
        a.StepOrder != b.StepOrder ? a.StepOrder.CompareTo(b.StepOrder) : a.Serial.CompareTo(b.Serial);

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Add(component);
        // A component stopped and enabled again between two runs is still listed, so only steps
        // missing from Listed are taken.
        var steps = StepsOf(component.GetType()) & ~component.Listed;
        foreach (var list in All)
        {
            if ((steps & list.Step) != 0)
                list.Add(component);
        }
    }

    /// <summary>Starts what has been enabled since the last pass, and whatever those starts enable in turn.</summary>
    public static void StartNewcomers()
    {
        while (Unstarted.Count > 0)
        {
            // Start may enable others, which puts them in Unstarted; moving this batch out first
            // lets that list grow during the loop.
            Starting.AddRange(Unstarted);
            Unstarted.Clear();
            Starting.Sort(InOrder);
            foreach (var component in Starting)
                component.Start();
            Starting.Clear();
        }
    }

    /// <summary>
    /// A method that merely hides the hook with "new" does not count, as its base definition is not
    /// Component's.
    /// </summary>
    public static bool Overrides(Type type, string hook) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(method =>
            method.Name == hook && method.DeclaringType != typeof(Component)
            && method.GetBaseDefinition().DeclaringType == typeof(Component));

    private static Steps StepsOf(Type type)
    {
        if (!OverriddenSteps.TryGetValue(type, out var steps))
        {
            foreach (var list in All)
                steps |= Overrides(type, $"On{list.Step}") ? list.Step : Steps.None;
            OverriddenSteps[type] = steps;
        }
        return steps;
    }

    internal sealed class StepList(Steps step)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> joining = [];

        public Steps Step => step;

        public void Add(Component component)
        {
            component.Listed |= step;
            joining.Add(component);
        }

        public void Run()
        {
            StartNewcomers();
            Admit();
            // Stopped members are squeezed out during the calls: with A, B, C and B stopped, C
            // moves from index 2 to 1 and the last slot is cut off. Add puts newcomers in joining,
            // so it does not disturb this loop.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    component.Listed &= ~step;
                    continue;
                }
                if (kept++ != i)
                    members[kept - 1] = component;
                if (component.HasStarted)
                    component.Take(step);
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        private void Admit()
        {
            joining.Sort(InOrder);
            foreach (var component in joining)
            {
                // Searching from the end, a component of order 0 that joins orders 0, 0, 5 with
                // the highest Serial passes only the 5 and lands at index 2.
                int place = members.Count;
                while (place > 0 && InOrder(members[place - 1], component) > 0)
                    place--;
                members.Insert(place, component);
            }
            joining.Clear();
        }
    }
}
