namespace Fernhallow.Engine;

/// <summary>Fades everything below it, or lets the pointer through it.</summary>
public sealed class UIGroup : UIComponent
{
    public float Alpha = 1;

    public bool BlocksPointer = true;
}
