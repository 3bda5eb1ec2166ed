namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Which logged interactions are broadcast under a name. An interactor or a target left out matches any.</summary>
public class InteractEventConfig(string eventName, InteractType interactType, SceneObject? interactor, SceneObject? target)
{
    public string eventName = eventName;
    public InteractType interactType = interactType;
    public SceneObject? interactor = interactor;
    public SceneObject? target = target;

    /// <summary>Conditions given as data; they are installed at the first check.</summary>
    public List<ConditionHookConfig>? conditionHooks;

    private readonly List<Predicate<InteractSystem.InteractEvent>> conditions = [];
    private bool hookConditionsInstalled;

    public void AddCondition(Predicate<InteractSystem.InteractEvent> condition) => conditions.Add(condition);

    public bool CheckConditions(InteractSystem.InteractEvent interactEvent)
    {
        if (!hookConditionsInstalled && conditionHooks is not null)
        {
            hookConditionsInstalled = true;
            conditionHooks.ForEach(hook => InteractConditionHook.InstallConditionHook(this, hook.conditionType, hook.arg));
        }

        return conditions.TrueForAll(condition => condition(interactEvent));
    }
}
