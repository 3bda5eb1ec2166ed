namespace Fernhallow.Game.InteractSystem;

/// <summary>What a slot's hook looks at.</summary>
public enum SlotHookType
{
    CheckGOName,
    CheckTargetComponent,
}

/// <summary>An accept condition of a generic slot, written as data.</summary>
public class GenericSlotHook
{
    public SlotHookType hookType;
    public string arg = "";
    public SceneObject? GOArg;

    public static bool IsCopyOf(SceneObject item, SceneObject? original) =>
        original is not null && item.Name.StartsWith(original.Name, StringComparison.Ordinal)
        && item.Name.AsSpan(original.Name.Length) is "" or "(Clone)";

    public Func<SceneObject, bool>? GetHookFunction() => hookType == SlotHookType.CheckGOName ? item => IsCopyOf(item, GOArg) : null;
}
