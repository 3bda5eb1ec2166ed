namespace Fernhallow.Game;

/// <summary>Leaves its parent at one of the first steps of its life, staying where it is.</summary>
public class DetachOnStart : Component
{
    public bool onAwake;
    public bool onEnable;
    public bool onStart;

    /// <summary>Leave in the first frame update.</summary>
    public bool onUpdateStart;

    public bool detached;

    protected override void OnCreate() => DetachIf(onAwake);

    protected override void OnEnable() => DetachIf(onEnable);

    protected override void OnStart() => DetachIf(onStart);

    protected override void OnUpdate()
    {
        DetachIf(onUpdateStart && !detached);
        detached |= onUpdateStart;
    }

    private void DetachIf(bool wanted)
    {
        if (wanted)
        {
            Object.SetParent(null);
        }
    }
}
