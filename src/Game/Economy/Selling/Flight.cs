namespace Fernhallow.Game;

/// <summary>How the area machines suck things in.</summary>
internal static class Flight
{
    /// <summary>Locks an item, and after a random wait flies it to the mouth. An item that is gone by then is forgotten.</summary>
    public static void Into(
        SceneObject mouth, SceneObject item, int maxDelayMilliseconds, float seconds, Ease ease, Action onArrival)
    {
        if (item.Get<PickableObject>() is { } pickable)
        {
            pickable.isCantBePicked = true;
            pickable.SetPhysicActive(false);
        }

        Clock.After(Dice.Range(0, maxDelayMilliseconds) / 1000f, Start, item);

        void Start() => item.MoveTo(mouth.Position, seconds).Eased(ease).Then(() =>
        {
            // A machine that is run twice sends two flights after one item.
            if (!item.IsDoomed)
            {
                onArrival();
            }
        });
    }
}
