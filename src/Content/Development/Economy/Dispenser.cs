namespace Fernhallow.Content;

/// <summary>Drops a copy of a template where it stands, for a development key to call.</summary>
public sealed class Dispenser : Component
{
    public void Drop(SceneObject template) => SpawnMgr.SpawnAt(template, Object);
}
