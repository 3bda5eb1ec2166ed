namespace Fernhallow.Engine;

/// <summary>A control that is switched on and off.</summary>
public sealed class Toggle : Control
{
    public bool IsOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    /// <summary>Raised when the player switches it.</summary>
    public BoundEvent<bool> OnChanged = new();

    protected override void OnLateUpdate() => Mark?.SetActive(IsOn);

    protected override void OnSubmit() => OnChanged.Invoke(IsOn = !IsOn);
}
