namespace Fernhallow.Game;

/// <summary>A slider in the world that drives a float field of another component.</summary>
public class VariableSlider3D : Component
{
    public Component? targetScript;

    /// <summary>The name of the field.</summary>
    public string targetVariable = "";
    public Vector2 valueRange = new(0, 1);
    public float process;

    /// <summary>Carried only: nothing reads it.</summary>
    public float testBindValue;

    private TransfromLimiter_MoveOnLine lineLimiter = null!;
    private float lastProcess;

    public void OnProcessChanged() => SetBindingVariableValue(Maths.Lerp(valueRange.X, valueRange.Y, process));

    public void SetBindingVariableValue(float value)
    {
        if (targetScript?.GetType().GetField(targetVariable) is { } variable && variable.FieldType == typeof(float))
        {
            variable.SetValue(targetScript, value);
        }
    }

    protected override void OnCreate() => lineLimiter = Require<TransfromLimiter_MoveOnLine>();

    protected override void OnUpdate()
    {
        process = lineLimiter.process;
        if (process != lastProcess)
        {
            lastProcess = process;
            OnProcessChanged();
        }
    }
}
