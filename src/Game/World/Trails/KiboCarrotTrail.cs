namespace Fernhallow.Game;

/// <summary>A row of carrots that leads the way: pulling one makes the next sprout. One of its children is no carrot.</summary>
public class KiboCarrotTrail : KiboNetworkComponent
{
    public List<PullableObject> pullables = [];

    /// <summary>Seconds from a pull to the next carrot.</summary>
    public float setNextActiveDelay = 2.5f;

    public float setNextActiveDelayCount;
    public bool isStartNextActive;
    public SceneObject? nextSetActiceObj;
    public bool allCarrotFinished;
    public int carrotCount;
    public bool initialized;

    public void InitTrail()
    {
        pullables = Object.GetAllInChildren<PullableObject>(includeInactive: true).FindAll(carrot => !carrot.Object.IsDoomed);
        foreach (var (carrot, next) in pullables.Zip(pullables.Skip(1)))
        {
            next.Object.SetActive(false);
            carrot.onPullOut.AddListener(() => StartDelaySetActive(next.Object));
        }

        // After a load, the carrot that was due may have been saved while still hidden.
        pullables.FirstOrDefault()?.Object.SetActive(true);
        (carrotCount, initialized) = (pullables.Count, true);
    }

    public void StartDelaySetActive(SceneObject carrot)
    {
        if (!isStartNextActive)
            (isStartNextActive, setNextActiveDelayCount, nextSetActiceObj) = (true, 0, carrot);
    }

    public void UpdateOnServer()
    {
        if (isStartNextActive && (setNextActiveDelayCount += Clock.DeltaTime) >= setNextActiveDelay)
        {
            nextSetActiceObj.IfAlive()?.SetActive(true);
            (isStartNextActive, nextSetActiceObj) = (false, null);
        }
        carrotCount = Object.Children.Count - 1;
        allCarrotFinished |= carrotCount == 0;
    }

    public void UpdateOnClient()
    {
        if (carrotCount == 0 && !allCarrotFinished)
            return;
        for (int i = 0; i < Object.Children.Count - carrotCount - 1; i++)
            Object.Children[i].Destroy();
    }

    protected override void OnUpdate()
    {
        if (Network.IsServer && initialized)
            UpdateOnServer();
        else if (Network.IsServer && PlayerIdentifier.Player.IsAlive())
            InitTrail();
        else if (!Network.IsServer && Network.IsClient)
            UpdateOnClient();
    }
}
