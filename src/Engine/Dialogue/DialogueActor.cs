namespace Fernhallow.Engine;

/// <summary>Someone who can speak in a dialogue tree.</summary>
public sealed class DialogueActor : Component
{
    public string ActorName = "";

    public Sprite? Portrait;

    /// <summary>Where the words come from, relative to the object. A speech bubble reads it as canvas units.</summary>
    public Vector3 DialogueOffset = new(0, 200, 0);

    public Vector3 DialoguePosition => Object.ToWorldPoint(DialogueOffset);
}
