/*
 * TestCreatePreview makes a tinted preview, moves it to testObject's position and deactivates
 * testObject, either on request or at the start.
 */
namespace Fernhallow.Game;

/// <summary>Replaces an object with its tinted ghost.</summary>
public class EasyPreviewTest : Component
{
    public SceneObject testObject = null!;
    public Color testColor;
    public bool autoTestOnStart;

    public void TestCreatePreview()
    {
        EasyPreview.CreatePreview(testObject, null, testColor).Position = testObject.Position;
        testObject.SetActive(false);
    }

    protected override void OnStart()
    {
        if (autoTestOnStart)
            TestCreatePreview();
    }
}
