namespace Fernhallow.Content;

/// <summary>Makes a plant come back with a little flourish, instead of just being there again.</summary>
public sealed class Sprouts : Component
{
    protected override void OnEnable()
    {
        if (HasStarted)
        {
            SpawnMgr.SpawnAt(Effects.Grow, Object.Position);
        }
    }
}
