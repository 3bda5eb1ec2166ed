namespace Fernhallow.Game.Vemm.UI2D;

/// <summary>A waving text in the world, on a box that is scaled to fit it.</summary>
public class Tooltip : Component
{
    /// <summary>The margin round the text is the font size over this.</summary>
    private const float MarginDivisor = 144;

    /// <summary>One unit square.</summary>
    public Image boxRender = null!;

    public Label text = null!;

    /// <summary>The corners of the box in the world.</summary>
    public Vector3 leftTop, leftBottom, rightTop, rightBottom;

    public enum CornerOption { LeftTop, LeftBottom, RightTop, RightBottom }

    public void SetupText(string str)
    {
        text.Text = "<wave>" + str + "</wave>";
        RefreshGFX();
    }

    /// <summary>Moves the tooltip so that one of its corners lies on a point.</summary>
    public void SetCornerToPos(CornerOption option, Vector3 pos)
    {
        RefreshGFX();
        Object.Position += pos - GetCornerPos(option);
    }

    protected override void OnCreate() => RefreshGFX();

    protected override void OnUpdate() => RefreshGFX();

    private Vector3 GetCornerPos(CornerOption option) => option switch
    {
        CornerOption.LeftTop => leftTop,
        CornerOption.LeftBottom => leftBottom,
        CornerOption.RightTop => rightTop,
        CornerOption.RightBottom => rightBottom,
        _ => Vector3.Zero,
    };

    private void RefreshGFX()
    {
        var textSize = new Vector2(MathF.Min(text.PreferredWidth, text.Rect.Width), text.PreferredHeight)
            * text.Object.LocalScale.AsVector2();
        boxRender.Object.LocalScale = new Vector3(textSize + new Vector2(text.FontSize / MarginDivisor), 1);

        var (center, half) = (Object.Position, boxRender.Object.WorldScale / 2);
        leftTop = center + new Vector3(-half.X, half.Y, 0);
        leftBottom = center + new Vector3(-half.X, -half.Y, 0);
        rightTop = center + new Vector3(half.X, half.Y, 0);
        rightBottom = center + new Vector3(half.X, -half.Y, 0);
    }
}
