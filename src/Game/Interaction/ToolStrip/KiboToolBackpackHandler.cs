/*
 * Turns a press of keys 1 to 4 into a pick from the strip for the local player. The strip's list
 * also reads names and the current place through the virtual methods here, so an override changes
 * both what the keys do and what is shown.
 */
namespace Fernhallow.Game;

/// <summary>Reads the digit keys for the tool strip. This base works the strip on this machine.</summary>
public class KiboToolBackpackHandler : SingletonMono<KiboToolBackpackHandler>
{
    private const int Keys = 4;

    public static string? LocalPlayerName => PlayerIdentifier.Player?.Get<QMWPlayerInteractionManager>()?.playerName;

    public virtual void ActionPickItemFromBackpack(string playerName, int idx) =>
        KiboToolBackpackMgr.Instance.PickItemFromBackpack(playerName, idx);

    public virtual List<string> GetToolNameList() => KiboToolBackpackMgr.Instance.toolNameList;

    public virtual int GetPlayerPickIdx(string playerName) => KiboToolBackpackMgr.GetPlayerCurIdx(playerName);

    protected override void OnUpdate()
    {
        for (var index = 0; index < Keys; index++)
        {
            // Index 0 is key 1; the sum relies on the digit keys having consecutive values.
            if (Keyboard.WasPressed(Key.Digit1 + index) && LocalPlayerName is { } playerName)
            {
                ActionPickItemFromBackpack(playerName, index);
            }
        }
    }
}
