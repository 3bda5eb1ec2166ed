namespace Fernhallow.Game;

/// <summary>Lets anyone pull a giant out of the ground.</summary>
public class KiboGaintPullable : Component
{
    protected override void OnCreate() => Require<PullableObject>().onPullOutConds.Add(static _ => true);
}
