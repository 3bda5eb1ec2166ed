namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Broadcasts the logged interactions that somebody has registered a configuration for. One to a scene.</summary>
public class InteractEventer : Component
{
    public List<InteractEventConfig> eventConfigs = [];

    public static InteractEventer? Inst { get; private set; }

    public static void RegisterEvent(InteractEventConfig config) =>
        (Inst ?? throw new InvalidOperationException("InteractEventer doesn't exist!")).eventConfigs.Add(config);

    protected override void OnCreate() =>
        Inst = Inst.IsGone() ? this : throw new InvalidOperationException("More than one InteractEventer exists!");

    protected override void OnEnable()
    {
        Inst ??= this;
        InteractLogger.interactLogListeners += OnLogged;
    }

    protected override void OnDisable()
    {
        Inst = Inst == this ? null : Inst;
        InteractLogger.interactLogListeners -= OnLogged;
    }

    private void OnLogged(InteractSystem.InteractEvent logged)
    {
        // A listener may register more while it is being told; those wait for the next interaction.
        for (int i = 0, count = eventConfigs.Count; i < count; i++)
        {
            var config = eventConfigs[i];
            if (logged.eventType == Enum.GetName(config.interactType)
                && (config.interactor is null || config.interactor == logged.obj1)
                && (config.target is null || config.target == logged.obj2)
                && config.CheckConditions(logged))
            {
                Broadcasts.Send(new InteractEvent(config.eventName, config.interactType, logged.obj1, logged.obj2));
            }
        }
    }
}
