namespace Fernhallow.Game;

/// <summary>Something that a <see cref="Fisher"/> can call.</summary>
public class Fishable : Component
{
    public virtual void OnCallByFisher(Fisher fisher) => Log.Info($"{Object.Name}call by: {fisher.Object.Name}");
}
