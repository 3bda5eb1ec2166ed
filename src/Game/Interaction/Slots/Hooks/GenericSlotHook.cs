namespace Fernhallow.Game;

/// <summary>An accept condition written as data, which can also ask for a kind of vegetable.</summary>
public class GenericSlotHook
{
    public SlotHookType hookType;
    public string arg = "";
    public SceneObject? GOArg;

    public enum SlotHookType
    {
        CheckVegetableType,
        CheckGOName,
        CheckTargetComponent,
    }

    public Func<SceneObject, bool>? GetHookFunction() => hookType switch
    {
        SlotHookType.CheckVegetableType => item => item.Get<Vegetable>()?.vegetableName == arg,
        SlotHookType.CheckGOName => item => InteractSystem.GenericSlotHook.IsCopyOf(item, GOArg),
        _ => null,
    };
}
