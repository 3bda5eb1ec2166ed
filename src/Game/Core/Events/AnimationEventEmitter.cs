namespace Fernhallow.Game;

/// <summary>Turns the named events of a clip into bound events and messages.</summary>
public class AnimationEventEmitter : Component
{
    public AnimationEvent[] animEvents = [];

    private readonly Dictionary<string, BoundEvent?> animEventDic = [];

    public void TriggerEventByName(string eventName) => animEventDic[eventName]?.Invoke();

    public void TriggerFuncByName(string message) => Object.Send(message);

    public void TriggerChildFuncByName(string message) => Object.Broadcast(message);

    public void TriggerParentFuncByName(string message) => Object.SendUpwards(message);

    protected override void OnCreate()
    {
        foreach (var entry in animEvents)
        {
            animEventDic.TryAdd(entry.eventName, entry.uEvent);
        }
    }

    /// <summary>One name and what it sets off.</summary>
    public class AnimationEvent
    {
        public string eventName = "";
        public BoundEvent? uEvent = new();
    }
}
