using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Game;

/// <summary>A world component whose fields marked <see cref="QMWSaveVar"/> are saved with the world.</summary>
public class KiboNetworkComponent : Component, IQMWNoAutoSaveValue
{
    [NotCopied]
    public bool hasLoadFinished;

    public bool loaded;

    protected KiboNetworkComponent()
    {
    }

    /// <summary>Runs once: at the start in a new world, and after the load in a continued one.</summary>
    public virtual void OnStartServerAfterLoad()
    {
    }

    /// <summary>Copies the live state into the saved fields.</summary>
    public virtual void OnSaveToSaveFile()
    {
    }

    /// <summary>Rebuilds the live state from the saved fields, when all objects are back. It may run before the start step.</summary>
    public virtual void OnLoadFromSaveFile()
    {
    }

    protected override void OnStart()
    {
        if (KiboNetworkSaveMgr.Instance.IsWaitingForLoad)
        {
            StartRoutine(WaitLoadAndStart());
        }
        else
        {
            OnStartServerAfterLoad();
        }
    }

    private IEnumerable<Wait> WaitLoadAndStart()
    {
        while (!hasLoadFinished && KiboNetworkSaveMgr.Instance.IsWaitingForLoad)
        {
            yield return Wait.NextFrame;
        }

        OnStartServerAfterLoad();
    }
}
