namespace Fernhallow.Game;

/// <summary>Where a desktop store's services would be joined. It talks to none.</summary>
public class SteamAppMgr : SingletonMono<SteamAppMgr>
{
    public const string InviteOption = "+connect_lobby";

    public uint SteamAppID = 480;
    public bool SteamInited;
    public string SteamUserID = "0";

    /// <summary>Reads the lobby of an invitation from the command line; nothing joins it.</summary>
    public void CheckInvite()
    {
        if (Environment.GetCommandLineArgs().SkipWhile(argument => argument != InviteOption).Skip(1).FirstOrDefault() is { } lobby)
            _ = ulong.TryParse(lobby, out _);
    }

    public void ActivateFriendGameOverlay() { }

    protected override void OnCreate()
    {
        if (TryGetInstance() != this)
        {
            Remove();
            return;
        }
        Scene.Persist(Object);
        SteamInited = true;
        CheckInvite();
    }
}
