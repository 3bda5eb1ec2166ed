namespace Fernhallow.Game;

/// <summary>Works the backpack panel of a guest, whose backpack the host keeps like its own.</summary>
public class NetworkBackpackHandler : KiboBackpackHandler
{
    private enum Step : byte
    {
        Show,
        Hide,
        Refresh,
    }

    private static KiboBackpackHelper Helper => Instance.Require<KiboBackpackHelper>();

    /// <summary>On the host: the state of a guest's panel, by which its next press is read.</summary>
    public static void ReadPanel(Connection guest, NetReader message)
    {
        Helper.SetUIActive(guest.PlayerName, message.Bool());
        Helper.SetSelectedPrefabId(guest.PlayerName, message.Long());
    }

    /// <summary>On a guest: its backpack, and what to do with the panel.</summary>
    public static void ReadBackpack(NetReader message)
    {
        var step = (Step)message.Byte();
        if (message.Value<List<KiboBackpackItemInfo>>() is not { } items || message.Value<List<long>>() is not { } bindings)
        {
            return;
        }

        Helper.ApplyBackpackInfoLocally(PlayerIdentifier.LocalName, items.FindAll(item => item is not null));
        Helper.ApplyBindingInfoLocally(PlayerIdentifier.LocalName, bindings);
        KiboBackpackUIMgr panel = KiboBackpackUIMgr.Instance;
        (step switch { Step.Show => panel.ShowBackpackUI, Step.Hide => panel.HideBackpackUI, _ => (Action)panel.RefreshBackpackUI })();
    }

    public override void ShowBackpackUI(string playerName) => Do(Step.Show, playerName, base.ShowBackpackUI);

    public override void HideBackpackUI(string playerName) => Do(Step.Hide, playerName, base.HideBackpackUI);

    public override void RefreshBackpackUI(string playerName) => Do(Step.Refresh, playerName, base.RefreshBackpackUI);

    public override void SyncKeyInfoToClient(string playerName) => Do(Step.Refresh, playerName, base.SyncKeyInfoToClient);

    private static void Do(Step step, string playerName, Action<string> locally)
    {
        if (Network.GuestNamed(playerName) is not { } guest)
        {
            locally(playerName);
            return;
        }

        // The guest's own word on its panel is still on its way.
        if (step != Step.Refresh)
        {
            Helper.SetUIActive(playerName, step == Step.Show);
            Helper.SetSelectedPrefabId(playerName, KiboBackpackItemInfo.None);
        }

        NetWriter message = GuestMessage.Backpack.Begin();
        message.Byte((byte)step);
        message.Value(KiboBackpackMgr.GetPlayerBackpackItems(playerName));
        message.Value(KiboBackpackMgr.Instance.GetPlayerKeyBindings(playerName));
        guest.Send(message);
    }
}
