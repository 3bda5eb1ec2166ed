namespace Fernhallow.Game;

/// <summary>A pullable that announces its pull-out twice.</summary>
public class PullableTrigger : PullableObject
{
    public override void OnPulledOut()
    {
        base.OnPulledOut();
        onPullOut.Invoke();
    }
}
