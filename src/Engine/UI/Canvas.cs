namespace Fernhallow.Engine;

/// <summary>
/// The root of a piece of interface. A screen canvas is 1080 high, and the world positions below it are pixels from the
/// bottom left of the window. A world canvas is a flat sheet in the scene that can be read from both sides.
/// </summary>
public sealed class Canvas : UIComponent
{
    public const float Height = 1080;

    private static readonly List<Canvas> Shown = [];

    public bool InWorld;

    /// <summary>Higher screen canvases are drawn over lower ones.</summary>
    public int Order;

    /// <summary>Keeps a world canvas parallel to the screen.</summary>
    public bool FacesCamera;

    /// <summary>Draws a world canvas even where something stands before it.</summary>
    public bool OnTop;

    /// <summary>A world canvas farther than this from the camera is not drawn.</summary>
    public float VisibleWithin = 60;

    /// <summary>The enabled canvases from back to front, those in the world first.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    /// <summary>Pixels for each unit of a screen canvas.</summary>
    public static float ScreenScale => Screen.Height / Height;

    protected internal override int StepOrder => -20;

    private int Depth => InWorld ? int.MinValue : Order;

    /// <summary>Settles the sizes and places of everything below an object now, rather than at the end of the frame.</summary>
    public static void Arrange(SceneObject root)
    {
        // Widths are handed down, heights come back up, and only then can rows be placed.
        Walk(root, Pass.Widths);
        Walk(root, Pass.Sizes);
        Walk(root, Pass.Places);
    }

    internal static void ArrangeScreens()
    {
        for (var i = 0; i < Shown.Count; i++)
        {
            if (!Shown[i].InWorld)
            {
                Shown[i].FitScreen();
                Arrange(Shown[i].Object);
            }
        }
    }

    internal static void Forget() => Shown.Clear();

    protected override void OnEnable()
    {
        Shown.Insert(Shown.FindLastIndex(other => other.Depth <= Depth) + 1, this);
        if (!InWorld)
        {
            FitScreen();
        }
    }

    protected override void OnDisable() => Shown.Remove(this);

    private void FitScreen()
    {
        var size = new Vector2(Screen.Width / ScreenScale, Height);
        var center = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        if (Rect.SizeDelta != size || Object.Position != center)
        {
            Rect.SizeDelta = size;
            Object.Position = center;
            Object.LocalScale = new Vector3(ScreenScale);
        }
    }

    private static void Walk(SceneObject node, Pass pass)
    {
        if (pass != Pass.Sizes)
        {
            Visit(node, pass);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Walk(node.Children[i], pass);
            }
        }

        if (pass == Pass.Sizes)
        {
            Visit(node, pass);
        }
    }

    private static void Visit(SceneObject node, Pass pass)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i], pass)
            {
                case (UIRect rect, Pass.Places):
                    rect.Resolve();
                    break;
                case (Label { Enabled: true } label, Pass.Sizes):
                    label.FitRect();
                    break;
                case (Layout { Enabled: true } layout, Pass.Widths):
                    layout.HandDownWidths();
                    break;
                case (Layout { Enabled: true } layout, Pass.Sizes):
                    layout.FitRect();
                    break;
                case (Layout { Enabled: true } layout, Pass.Places):
                    layout.PlaceChildren();
                    break;
            }
        }
    }

    private enum Pass
    {
        Widths,
        Sizes,
        Places,
    }
}
