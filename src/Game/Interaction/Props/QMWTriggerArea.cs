namespace Fernhallow.Game;

/// <summary>The name by which a trigger area recognises an object.</summary>
public class QMWTriggerIndentity : Component
{
    public string triggerName = "";
}

/// <summary>A volume that reports objects of the right identity as they enter and leave.</summary>
public class QMWTriggerArea : Component
{
    /// <summary>Names that the identity must all equal. Without a list, any collider counts.</summary>
    public List<string>? triggerCompHookArgList;
    public BoundEvent onTargetEnter = new();
    public BoundEvent onTargetExit = new();

    public static bool CheckTypeHook(QMWTriggerIndentity triggerer, string arg) => triggerer.triggerName == arg;

    public bool CheckTriggerCondition(QMWTriggerIndentity? triggerer) =>
        triggerCompHookArgList is null || (triggerer is not null && triggerCompHookArgList.All(arg => CheckTypeHook(triggerer, arg)));

    protected virtual bool HandleTriggerEnter(Collider other) => Report(other, onTargetEnter);

    protected virtual bool HandleTriggerExit(Collider other) => Report(other, onTargetExit);

    protected override void OnCreate() => Object.Get<Collider>()?.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other) => HandleTriggerEnter(other);

    protected override void OnTriggerExit(Collider other) => HandleTriggerExit(other);

    private bool Report(Collider other, BoundEvent report)
    {
        if (!CheckTriggerCondition(other.Object.Get<QMWTriggerIndentity>()))
        {
            return false;
        }

        report.Invoke();
        return true;
    }
}
