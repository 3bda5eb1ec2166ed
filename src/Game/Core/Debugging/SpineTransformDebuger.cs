namespace Fernhallow.Game;

/// <summary>Draws a line from each bone of a spine to the next.</summary>
public class SpineTransformDebuger : Component
{
    /// <summary>The bones, from one end to the other.</summary>
    public SceneObject[] spineAnimator = [];

    protected override void OnStart() =>
        Object.Add(new TubeView { Points = spineAnimator, Radius = 0.02f, ScaleWithPoints = false, Smoothness = 1, Material = new(Color.Red) });
}
