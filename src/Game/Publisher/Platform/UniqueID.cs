namespace Fernhallow.Game;

/// <summary>Gives its object a GUID, unless it was authored with one.</summary>
public class UniqueID : Component
{
    [Copied] private string? id;

    public string? ID => id;

    public void ForceGenerateNewID() => id = Guid.NewGuid().ToString();

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(id))
            ForceGenerateNewID();
    }
}
