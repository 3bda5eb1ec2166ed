namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>Registers one configuration from a scene. An interactor or a target left out matches any.</summary>
public class GenericInteractEvent : Component
{
    public string eventName = "";
    public InteractType interactType;
    public SceneObject? interactor;
    public SceneObject? target;

    public virtual bool EventCondition(InteractSystem.InteractEvent interactEvent) => true;

    protected override void OnStart()
    {
        var config = new InteractEventConfig(eventName, interactType, interactor, target);
        config.AddCondition(EventCondition);
        InteractEventer.RegisterEvent(config);
    }
}
