namespace Fernhallow.Engine;

/// <summary>Something that a canvas draws in the rectangle of its object.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind, the world included.</summary>
    public bool BlocksPointer;

    internal virtual bool Covers(Vector2 local) => Rect.Area.Contains(local);

    internal abstract void Draw(Brush brush);
}
