namespace Fernhallow.Game;

/// <summary>A player's physics skeleton, as the spawner sees it.</summary>
public class KiboNetworkSkeletonObject : Component
{
    /// <summary>Holds the freshly attached bones to the animated ones until their manager starts and connects them.</summary>
    public void Initialize() => Require<PBArchoringMgr>().ArchoringAllSameNamePBBoneToQMWBone();
}
