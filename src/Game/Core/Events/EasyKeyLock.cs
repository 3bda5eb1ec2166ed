namespace Fernhallow.Game;

/// <summary>Counts keys down and fires shortly after the last one, and again after every further key.</summary>
public class EasyKeyLock : Component
{
    /// <summary>Keys still missing.</summary>
    public int lockNum = 5;

    /// <summary>Milliseconds between the last key and the event.</summary>
    public int unlockDelay = 500;
    public BoundEvent onUnlock = new();

    public void UnLockNum(int keyNum)
    {
        lockNum -= keyNum;
        if (lockNum <= 0)
        {
            OnUnlock();
        }
    }

    public async void OnUnlock()
    {
        await Clock.Delay(unlockDelay / 1000f, this);
        onUnlock.Invoke();
    }
}
