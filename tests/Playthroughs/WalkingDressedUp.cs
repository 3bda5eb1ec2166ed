/*
 * Dresses characters up and checks the result on their bones and materials. On the island,
 * costumes attach to QMWEquipmentHandleBone points under the player's skeleton, and these points
 * are read afresh after each change. The bubble spring is judged by the height of the Body bone
 * over time. In the character scene the panel acts on a separate mannequin, and the steps there
 * build on one another, since the reset is checked against the changes made before it.
 */
namespace Fernhallow.Tests.Playthroughs;

/// <summary>Costumes, the bubble spring, and the mannequin of the character scene.</summary>
public class WalkingDressedUp
{
    [Fact]
    public void CostumesAreWornUntilTheBoothTakesThemOff()
    {
        using var player = Playtester.OnIsland(new(-58, 0, -32));
        var (hair, fringe) = (player.Skeleton.Bone("Hair"), player.Skeleton.Bone("Fringe"));
        player.Snapshot("costume-table");

        PutOn("草帽");
        // Putting the same hat on again must neither take it off nor add a second one; the next
        // two assertions expect one worn point with one child.
        PutOn("草帽");
        Assert.Equal(["HatHandleBone"], Worn().Select(point => point.boneName));
        Assert.Single(Worn()[0].Object.Children);
        Assert.False(fringe.IsActive);
        // Angles are read from 0 to 360, so 345 is a tilt of 15 degrees backwards from zero.
        Assert.Equal(345, hair.LocalEulerAngles.X, 0.1f);

        PutOn("雨靴");
        // The hat is still on, so its point is filtered out by the name of its parent, leaving one
        // boot for each foot.
        Assert.Equal(["LFoot", "RFoot"], Worn().Select(point => point.Object.Parent!.Name).Where(bone => bone.EndsWith("Foot")));
        player.CloseUp("costume-hat-and-boots", player.Body.Position, distance: 5, yaw: player.Body.Forward.Yaw + 160);
        foreach (var costume in (string[])["双马尾假发", "游泳圈", "拳击手套", "护膝"])
        {
            PutOn(costume);
        }

        // One point for the hat, two for the boots and six for the four costumes of the loop.
        Assert.Equal(9, Worn().Count);
        player.CloseUp("costume-everything", player.Body.Position, distance: 5, yaw: player.Body.Forward.Yaw + 160);

        player.Use(player.Nearest("更衣室"), "脱下装扮");
        Assert.Empty(Worn());
        Assert.True(fringe.IsActive && player.Skeleton.Bone("Footwear").IsActive);
        Assert.Equal(0, hair.LocalEulerAngles.X, 0.1f);

        List<QMWEquipmentHandleBone> Worn() =>
            player.Skeleton.GetAllInChildren<QMWEquipmentHandleBone>().FindAll(point => point.isEquiping);

        // The step aside comes before the drop, and the drop leaves the hands free for the next
        // costume.
        void PutOn(string costume)
        {
            player.Pick(costume);
            player.Use("穿上");
            player.Walk(Vector3.Back, 0.2f);
            player.Drop();
            player.Seconds(1);
        }
    }

    [Fact]
    public void TheBubbleSpringLiftsThePlayerForAMinute()
    {
        using var player = Playtester.OnIsland(new(-61, 0, -35.5f));
        var body = player.Skeleton.Bone("Body");
        // The height is taken before the spring is touched, as both later checks are measured from
        // it.
        var height = body.Position.Y;
        player.Walk(Vector3.Left, until: () => player.HasLogged("RiseBody"));
        // The lift must still be there after 58 seconds and gone after 61, which brackets the
        // minute from both sides.
        player.Seconds(58);
        Assert.Equal(height + 0.25f, body.Position.Y, 0.03f);
        player.Snapshot("bubble-spring");
        player.Seconds(3);
        Assert.Equal(height, body.Position.Y, 0.03f);
    }

    [Fact]
    public void ThePanelDressesTheMannequinAndRecoloursTheBall()
    {
        using var player = Playtester.In("character");
        var mannequin = player.Nearest("Mannequin").GetInChildren<QMWCharacterCustom>()!;
        Assert.NotNull(player.Nearest("Cloth").Require<MeshView>().Material.Texture);
        player.Press(Key.P);

        var panel = player.Nearest<QMWCharacterCustomUI>();
        var slider = Playtester.CenterOf(panel.shoesScaleSlider.Object);
        player.Drag(slider, slider + new Vector2(200, 0));
        player.Click("裤腿");
        player.Click(panel.Object.Bone("SetShirtColor"));
        Assert.Equal(2, mannequin.lShoe.LocalScale.X, 0.01f);
        Assert.False(mannequin.rPant.ActiveSelf);
        Assert.Equal(Palette.Pink, mannequin.lSleeve.Require<MeshView>().Material.Color);

        player.Click("随机");
        var arm = mannequin.limbsMgr.limbs[0].qmwik!.joints[0];
        // 0.18 is the plain width of the arm. The random look must change it, or the reset below
        // would prove nothing.
        Assert.NotEqual(0.18f, arm.LocalScale.X, 0.001f);
        player.Snapshot("character-scene");
        player.Click("复原");
        player.Seconds(0.2f);
        Assert.Equal(0.18f, arm.LocalScale.X, 0.001f);
        // The reset also has to undo the trouser leg and the shoe size that were set by hand
        // before the random look.
        Assert.True(mannequin.rPant.ActiveSelf && mannequin.lShoe.LocalScale == Vector3.One);

        var eye = mannequin.GetInChildren<QMWFace>()!.lEye!;
        player.Press(Key.O);
        Assert.Equal(0.22f, MathF.Abs(eye.LocalPosition.X), 0.01f);

        // The click puts the field in focus, so that the typed letters go into it.
        player.Click(player.Nearest<TextField>().Object);
        player.Type("FF8800");
        Assert.Equal("FF8800", player.Nearest("Paint ball").Require<MeshView>().Material.Color.ToHex());
    }
}
