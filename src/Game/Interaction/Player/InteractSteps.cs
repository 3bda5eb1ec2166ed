/*
 * Holds the shared logic behind the hand handlers, without state of its own. Pick, Trigger, Hold
 * and Terminate check an item's conditions and then call the item or the hand, while ElectMain
 * settles which handler on an object is in charge. SpawnYield and LogPickedYield serve the end of
 * a pull, before and after the attempt to pick what came out.
 */
namespace Fernhallow.Game;

/// <summary>The steps that the physics hand and the rig hand take alike.</summary>
internal static class InteractSteps
{
    /// <summary>The flagged handler of the object; when none is flagged, the asker takes the part.</summary>
    public static IQMWInteractHandler ElectMain(IQMWInteractHandler asker, ref bool askerIsMain)
    {
        IQMWInteractHandler? main = null;
        foreach (var handler in asker.Object.GetAll<IQMWInteractHandler>())
        {
            if (handler.IsMainHandler)
            {
                main = main is null
                    ? handler
                    : throw new InvalidOperationException($"Multiple MainHandler exists in {asker.Object.Name}");
            }
        }

        // With no flagged handler the asker's own flag is raised, so a later election finds it
        // already flagged.
        askerIsMain |= main is null;
        return main ?? asker;
    }

    public static void Pick(IPickable pickable, IPicker hand, InteractComp interactor)
    {
        if (!pickable.CheckPickCond(hand))
        {
            return;
        }

        // A placed item must leave its slot first; RemovedFrom does that and then has the
        // interactor's hand pick it, so the hand is not called here.
        if (pickable is IPlaceable { attachedPlace: not null } placed)
        {
            placed.RemovedFrom(interactor);
        }
        else
        {
            hand.Pick(pickable);
        }
    }

    public static void Trigger(ITriggerInteractable item, InteractComp interactor)
    {
        if (item.CheckInteractCond(interactor))
        {
            item.OnInteract(interactor);
        }
    }

    public static void Hold(IHoldInteractable item, InteractComp interactor)
    {
        // The first call can both start the use and make its first stay step. After that the
        // condition is tested on each call: failure terminates the use, and a true result from
        // OnInteractStay finishes it.
        if (!item.IsInteracting && item.CheckInteractCond(interactor))
        {
            item.OnInteractStart(interactor);
        }

        if (!item.IsUsedBy(interactor))
        {
            return;
        }

        if (!item.CheckInteractCond(interactor))
        {
            item.OnInteractTerminate(interactor);
        }
        else if (item.OnInteractStay(interactor))
        {
            item.OnInteractFinish(interactor);
        }
    }

    public static void Terminate(IHoldInteractable item, InteractComp interactor)
    {
        if (item.IsUsedBy(interactor))
        {
            item.OnInteractTerminate(interactor);
        }
    }

    public static bool IsUsedBy(this IHoldInteractable item, InteractComp interactor) =>
        item.IsInteracting && item.interactor == interactor;

    /// <summary>Spawns what a pullable yields at its head, as large as the pullable was.</summary>
    public static PickableObject SpawnYield(PullableObject pullable, SceneObject template)
    {
        // The template must carry a PickableObject, as the result is returned without a check. A
        // pullable with world scale 1.5 makes a yield of local scale 1 come out at 1.5.
        var yield = SpawnMgr.SpawnGameObject(template, pullable.head.Position, pullable.head.Rotation);
        yield.LocalScale *= pullable.Object.WorldScale.X;
        return yield.Get<PickableObject>()!;
    }

    public static void LogPickedYield(InteractComp interactor, PickableObject yield)
    {
        // The pick may have been refused, in which case neither event is logged.
        if (yield.isBePicked)
        {
            InteractLogger.LogInteractEvent("PulledOutAndPick", interactor.Object, yield.Object);
            InteractLogger.LogInteractEvent("Pick", interactor.Object, yield.Object);
        }
    }
}
