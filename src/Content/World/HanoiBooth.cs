/*
 * Sets up a Tower of Hanoi with three pegs, five plates and a keeper. The keeper's NPC lists the
 * HanoiManager as its quest, and the dialogue branches on questState. The player's choices go back
 * to the puzzle as named phases, which start it with three to five plates, reset it or give it up.
 */
using static Fernhallow.Content.Palette;
using static Fernhallow.Engine.Script;

namespace Fernhallow.Content;

/// <summary>The fairground's Tower of Hanoi and the rabbit who keeps it.</summary>
public static class HanoiBooth
{
    private const float Thickness = 0.2f;

    /// <summary>
    /// Indexed by size - 1, so a sixth plate would need a sixth colour.
    /// </summary>
    private static readonly Color[] Colors = [Red, Orange, Yellow, Mint, Blue];

    public static Template[] Plates => [.. Enumerable.Range(1, 5).Select(Plate)];

    /// <summary>
    /// Built on first use and then kept. Options without a phase just leave the puzzle as it is.
    /// </summary>
    private static DialogueTree Talk => field ??= new DialogueTree(Switch(
        "questState",
        Case("Default", Say("NPC", "来玩汉诺塔吧！把圆盘全搬到右边的柱子上，大的不能压小的。"), Offer()),
        Case(
            "InGame", Say("NPC", "卡住了吗？"),
            Choose("Player", Option("再想想"), Option("重新开始", Phase("Reset")), Option("放弃", Phase("GiveUp")))),
        Case("Finished", Say("NPC", "全搬过去了，真聪明！再来一局吗？"), Offer())));

    public static void Build(SceneObject parent)
    {
        var booth = parent.AddChild("Hanoi", new(-52, 0, -15.5f));
        // Plates are listed from smallest to largest and pegs from left to right. The gold trim
        // marks the right-hand peg, the goal the keeper names.
        var puzzle = booth.Add(new HanoiManager
        {
            dialogueTree = Talk,
            plates = Plates,
            slots = [Peg(booth, -3, Stone), Peg(booth, 0, Stone), Peg(booth, 3, Gold)],
        });
        booth.Rabbit("Hanoi keeper", new(5.8f, 0, -1.5f), Sky.Lighter(0.5f), Purple, RabbitProp.Spectacles)
            .Converses("汉诺塔", new KiboGenericNPC { handleQuests = true, questItemList = [new() { quest = puzzle }] });
        booth.Banner("汉诺塔", new(0, 0, 3), Purple);
        booth.Stands(Box(9.4f, 0.08f, 3.6f, Purple.Lighter(0.45f)).Striped(Cream, 11, Vector3.Right).At(z: -0.4f));
        booth.Strew(Scenery.FlowerPot, (-2.8f, 3), (2.8f, 3));
        booth.Place(Scenery.Tent(Purple), new(3, 0, 6));
    }

    private static DialogueNode Phase(string name) => Do(new EasyQuestPhaseAction("Hanoi", name));

    private static DialogueNode Offer() => Choose(
        "Player", Option("三个圆盘", Phase("StartHanoi3")), Option("四个圆盘", Phase("StartHanoi4")),
        Option("五个圆盘", Phase("StartHanoi5")), Option("下次吧"));

    private static Template Plate(int size) => Template.Define($"Hanoi plate {size}", plate =>
    {
        // Sizes 1 to 5 give radii from 0.31 to 0.75. The torus is drawn in by half its thickness,
        // so its outer edge lands exactly on this radius.
        float radius = 0.2f + size * 0.11f;
        var color = Colors[size - 1];
        plate.Item(new HanoiPlate { size = size }, new BoxCollider { Size = new(radius * 1.8f, Thickness, radius * 1.8f) })
            .KnownAs("圆盘").Unsaved().Looks(
                Torus(radius - Thickness / 2, Thickness / 2, color),
                Cylinder(radius - Thickness / 2, Thickness * 0.95f, color.Lighter(0.2f)),
                Cylinder(0.11f, Thickness, Cream));
    });

    private static HanoiSlot Peg(SceneObject booth, float x, Color trim)
    {
        var peg = booth.AddChild("Peg", new(x, 0, 0)).With(new CapsuleCollider { Radius = 0.7f, Height = 2.2f }).Stands(
            Taper(0.85f, 0.7f, 0.4f, Wood).Standing(), Cylinder(0.9f, 0.14f, trim).At(y: 0.43f),
            Cylinder(0.07f, 1.3f, WoodLight).Standing(0.5f), Ball(0.1f, trim).At(y: 1.8f));
        // Plates stack from 0.5, the top of the trim ring. Five of them reach 0.5 + 5 * 0.2 = 1.5,
        // still below the pole's end at 1.8.
        return peg.Slot(new HanoiSlot { maxStackNum = 5, interactDesc = "放置", enablePlaceAnimation = true }, Vector3.Up * 0.5f);
    }
}
