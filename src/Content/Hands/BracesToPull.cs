namespace Fernhallow.Content;

/// <summary>Has a player dig in their heels and lean back for as long as a pull lasts.</summary>
public sealed class BracesToPull : Component
{
    public QMWWalkMgr walk = null!;

    private bool isBraced;

    protected override void OnUpdate()
    {
        // First person has a walk of its own, which keeps the view steady.
        var isFirstPerson = Require<QMWFPSSwitcher>().isFPS;
        var braces = Require<QMWPuller>().isPulling && !isFirstPerson;
        if (braces != isBraced && !isFirstPerson)
        {
            walk.SetAnim(braces ? "Pulling" : walk.defaultAnim);
        }

        isBraced = braces;
    }
}
