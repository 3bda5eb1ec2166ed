namespace Fernhallow.Engine;

/// <summary>
/// Hears the pointer on the graphics of its object, and on those below it that have no handler of their own.
/// Points are pixels of the screen; <see cref="UIRect.ToLocal"/> turns them into a rectangle's space.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }

    void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>Follows every press, wherever the pointer is by then, and also when the object is hidden meanwhile.</summary>
    void OnPointerUp(Vector2 point)
    {
    }

    /// <summary>A press and a release on the same object.</summary>
    void OnPointerClick()
    {
    }
}

/// <summary>Hears the pointer move while it is held down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(Vector2 point);
}
