namespace Fernhallow.Game;

/// <summary>The identity of a world object: its resource name and its tags.</summary>
public class QMWIdentifierBase<TagType> : Component, ResourceItem where TagType : struct, Enum
{
    public string objectId = "";

    /// <summary>The resource name.</summary>
    public string objectName = "";
    public List<TagType> tags = [];

    public string resourceName => objectName;
    public SceneObject gameObject => Object;

    public bool CheckTag(TagType tag) => tags.Contains(tag);
}
