namespace Fernhallow.Game;

/// <summary>How hard something is to pull out.</summary>
public class PullSetting
{
    /// <summary>How far the hands must get from it before it comes out.</summary>
    public float maxStretchLength = 2.5f;

    /// <summary>How strongly it pulls the puller back.</summary>
    public float contractStrength = 250;

    /// <summary>The shortest pull, in seconds.</summary>
    public float pullOutTime = 0.25f;

    /// <summary>Seconds that its head takes to reach the hands.</summary>
    public float archoringTransition = 0.1f;

    /// <summary>Seconds that its head takes to return.</summary>
    public float pullOutArchoringTransition = 0.05f;
}

/// <summary>A pull setting shared by many pullables.</summary>
public class PullSettingSO : Asset
{
    public PullSetting pullSetting = new();
}
