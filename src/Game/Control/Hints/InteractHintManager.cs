/*
 * Offers one hint line through static calls that reach the living instance; without one, showing
 * still records the hint type but displays nothing.
 */
namespace Fernhallow.Game;

/// <summary>One line of hint text that anybody may show and hide.</summary>
public class InteractHintManager : Component
{
    public SceneObject hintObject = null!;

    public static InteractHintManager? Inst { get => field.IfAlive(); private set; }

    public static InteractHintType curHintType { get; private set; }

    public static void ShowHintText(string text, InteractHintType hintType)
    {
        curHintType = hintType;
        Inst?.hintObject.SetActive(true);
        Inst?.hintObject.GetInChildren<Label>()?.Text = text;
    }

    public static void HideHintText() => Inst?.hintObject.SetActive(false);

    /// <summary>
    /// Inst is read through IfAlive, so a dead holder can be replaced and only a second living one
    /// throws.
    /// </summary>
    protected override void OnCreate() =>
        Inst = Inst is null ? this : throw new InvalidOperationException("More than one InteractHintManager exists!");
}
