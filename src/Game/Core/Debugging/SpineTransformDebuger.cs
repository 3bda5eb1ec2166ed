namespace Fernhallow.Game;

/// <summary>Draws a line from each bone of a spine to the next.</summary>
public class SpineTransformDebuger : Component
{
    /// <summary>The bones, from one end to the other.</summary>
    public SceneObject[] spineAnimator = [];

    protected override void OnLateUpdate()
    {
        for (int i = 1; i < spineAnimator.Length; i++)
            Guides.Line(spineAnimator[i - 1].Position, spineAnimator[i].Position, Color.Red);
    }
}
