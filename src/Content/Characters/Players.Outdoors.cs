namespace Fernhallow.Content;

public static partial class Players
{
    /// <summary>What creatures, the cave and the fishing rod need of a player.</summary>
    private static void AddOutdoorLife(SceneObject player, SceneObject rig)
    {
        player.With(new QMWEasyAnimalAITarget(), new Respawnable()).GetOrAdd<KiboObjectIdentifier>().objectName = "玩家";
        rig.Require<ClipAnimator>().Clips.AddRange(FishingGear.Clips);
        rig.GetOrAdd<KiboEasyEventEmitter>();
    }
}
