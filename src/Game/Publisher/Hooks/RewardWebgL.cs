/*
 * Turns a key press into a rewarded video, and the finished video into a gift. OnUpdate offers
 * both actions each frame and, when one is pressed, asks AdService to play a video under that
 * reward's key. The service later sends a message with the same key, which runs the callback
 * registered in OnStart. A request refused because a video is already showing gives nothing.
 */
namespace Fernhallow.Game;

/// <summary>Two rewards for watching a video: ten of a backpack item, and a bicycle.</summary>
public class RewardWebgL : SingletonMono<RewardWebgL>
{
    private const string ItemsKey = "key_Reward_AddTianCai", BicycleKey = "key_Reward_AddBicycle";
    private const int ItemCount = 10;

    public KiboBackpackItem kiboBackpackItem = null!;
    public SceneObject redBicycle = null!;

    public SceneObject? player { get; private set; }

    public void AddTianCai() => AdService.ShowRewardedVideo(ItemsKey);

    public void AddBicycle() => AdService.ShowRewardedVideo(BicycleKey);

    public void Reward_AddTianCai()
    {
        for (int i = 0; i < ItemCount; i++)
            KiboBackpackMgr.PutItemIntoBackpack(PlayerIdentifier.LocalName, kiboBackpackItem, ignoreDrop: true);
    }

    public void Reward_AddBicycle()
    {
        // Looked up at the moment of the reward, since the player may be gone by the time the
        // video ends.
        if ((player = PlayerIdentifier.Player) is null)
        {
            Log.Error("There is no local player to give the bicycle to.");
            return;
        }
        // Two units ahead and 1.2 up: a player at (5, 0, 5) facing (1, 0, 0) gets it at (7, 1.2,
        // 5).
        var spot = player.Position + 2 * player.Forward + new Vector3(0, 1.2f, 0);
        var bicycle = SpawnMgr.SpawnGameObject(redBicycle, spot, Quaternion.Look(player.Forward));
        bicycle.Name = "Bicycle";

        // A parked vehicle is kinematic, and would hang where it appears.
        bicycle.LocalMoveYTo(player.Position.Y, 0.4f).Eased(Ease.InQuad);
    }

    protected override void OnStart()
    {
        AdService.RegisterCallback(ItemsKey, _ => Reward_AddTianCai());
        AdService.RegisterCallback(BicycleKey, _ => Reward_AddBicycle());
    }

    protected override void OnUpdate()
    {
        if (QMWPlayerActionManager.Offer(PlayerIdentifier.LocalName, Actions.AddTianCai).Pressed)
            AddTianCai();
        if (QMWPlayerActionManager.Offer(PlayerIdentifier.LocalName, Actions.AddBicycle).Pressed)
            AddBicycle();
    }
}
