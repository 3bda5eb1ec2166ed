/*
 * Lays out a small scene for trying out saving by key. The key bindings hang on a networked object
 * that also holds the KiboNetworkMgr, while a tent, a crate and a messenger supply things to save.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Content;

/// <summary>The saved components that have no place on the island, and keys to save and load without the menus.</summary>
public static class SavesScene
{
    public static void Build(SceneObject scene)
    {
        DevelopmentScene.Build(scene,
        [
            "F5  save",
            "F9  load: the tent takes itself down",
            "C  call the messenger's gift, once in a world's life",
            "L  open the scene afresh and load only its objects",
        ]);

        SceneObject keys = scene.AddChild("Keys").Networked().With(new KiboNetworkMgr());
        // The listener just sets a flag for the manager to act on. Instance is looked up at the
        // key press, so it need not exist during Build.
        DevelopmentKey.On(keys, Key.F5).AddListener(() => KiboNetworkSaveMgr.Instance.testSave = true);
        DevelopmentKey.On(keys, Key.F9).AddListener(() => KiboNetworkSaveMgr.Instance.testLoad = true);
        DevelopmentKey.On(keys, Key.L).AddListener(() => QMWSaveMgr.QMWLoadAll());

        scene.Place(Buildings.Tent, new(-4, 0, 4)).Add(new KiboHorseComponent());
        scene.Set(Things.Crate, new(0, 0, 3));

        SceneObject messenger = scene.AddChild("Messenger", new(4, 0.5f, 3)).With(new SpawnHelper { prefab = Things.GiftBox });
        // Set afterwards because a variable cannot be used inside its own initializer.
        messenger.Require<SpawnHelper>().spawnPos = messenger;
        DevelopmentKey.On(keys, Key.C).Bind(messenger.Add(new KiboNetworkChatSpawnComponent()).SpawnChatObject);
    }
}
