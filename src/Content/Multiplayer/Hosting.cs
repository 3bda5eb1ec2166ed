using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Content;

/// <summary>What a scene needs in order to be hosted, joined and saved.</summary>
public static class Hosting
{
    public static void Build(SceneObject scene)
    {
        Template.Library = TemplateCatalog.All;

        scene.AddChild("Network").OnEveryPeer().Networked().With(
            new NetworkManager { Version = KiboNetworkSaveMgr.Version },
            new KiboNetworkAutoLaunch(),
            new KiboNetworkEasyEventEmitterHelper());

        scene.AddChild(QMWSaveMgr.ManagerObjectName).OnEveryPeer().With(
            new KiboSaveReferenceMgr(),
            new QMWSaveMgr { saveKey = "World" },
            new KiboNetworkSaveMgr(),
            new KiboLoadProcessMgr());
    }
}
