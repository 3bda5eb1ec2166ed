/*
 * Gives a player the parts for first-person play: a switcher and a controller on the body, and a
 * camera and shadow-only rendering on the skeleton.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Content;

public static partial class Players
{
    /// <summary>
    /// Needs the CharacterManager, the KiboPlayer and the rig's walk manager in place already. The
    /// controller starts disabled.
    /// </summary>
    private static void AddFirstPerson(SceneObject player, SceneObject rig)
    {
        var controller = player.Require<CharacterManager>();
        player.With(
            new QMWFPSSwitcher { characterManager = controller, walkMgr = rig.Require<QMWWalkMgr>(), fpsWalkSetting = Poses.Steady },
            new QMWFPSCharaController { chara = controller, kiboPlayer = player.Require<KiboPlayer>(), Enabled = false });
    }

    private static void AddEyes(SceneObject skeleton, SceneObject body)
    {
        // Sits 0.74 above the body, at the middle of the head, and starts inactive.
        body.AddChild("First-person camera", Figure.Neck + Figure.Head).Inactive().Add(new Camera { FieldOfView = 65, Near = 0.1f });
        skeleton.Add(new QMWFPSShadowOnlyRendererMgr { shadowOnlyRendererParents = [skeleton] });
    }
}
