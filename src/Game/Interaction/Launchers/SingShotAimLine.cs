namespace Fernhallow.Game;

/// <summary>The settings for a slingshot's aiming line.</summary>
public class SingShotAimLine : Component
{
    public Pullable_SingShot? singShot;
    public float maxLineLength = 8;
    public Color lineColor;
    public float lineWidth = 0.1f;
}
