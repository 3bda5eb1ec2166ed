/*
 * Defines the templates of the quest items. Both books are made by the private Book, which gives
 * them a body that can be picked up, a hinged cover, pages to read and places for the hands. The
 * recipe is a flat sheet with a text and no moving part, and the figurine is an item with a shape
 * alone.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The things that quests send a player after or hand out: books, a recipe and a figurine.</summary>
public static class Keepsakes
{
    private const float CoverWidth = 0.46f, CoverLength = 0.6f, SwingTime = 0.3f;

    public static Template FarmingBook => Template.Define("《普通种地学-2》", book =>
    {
        Book(book, Palette.Leaf, Ball(0.11f, Tomato) + Leaves(5, 0.09f, LeafLight, rise: 10).At(y: 0.1f),
            "第二章：巨大蔬菜。（第一章讲的是浇水，你已经会了。）",
            "在 3×3 的田里，先让外圈八块长熟同一种蔬菜，一棵也别摘。",
            "最后才种正中间那块。它一成熟，九棵就会抱成一团！");
        // This must follow the call of Book, which makes the thing an item and so provides the
        // PickableObject. The event is known only by its text, so its spelling has to agree with
        // whatever listens for it.
        book.Require<PickableObject>().onPickedBy.Bind(book.Add(new KiboEasyEventEmitter()).EmitEasyEvent, "StartGaintTomatoQuest");
    });

    public static Template FieldGuide => Template.Define("《魔法素材图鉴》", book => Book(book, Magic, Star(0.14f, MagicGlow).Turned(x: 90),
        "蓝魔法菇：凉凉的，爱干净。白魔法菇：软软的，会起泡。",
        "红魔法菇：脾气大。棕蓝魔法菇：还没想好自己是什么颜色。",
        "炼失败了也别灰心：读一读瓶子上的标签，它会告诉你哪里不对。"));

    /// <summary>
    /// The box is 0.14 high although the sheet is only 0.03 thick, because the rolled ends have a
    /// radius of 0.065 and need 0.13.
    /// </summary>
    public static Template CleansingRecipe => Template.Define("魔药配方-清洁", sheet => sheet
        .Item(ShapeTag.SmallBox, new Vector3(0.55f, 0.14f, 0.7f), mass: 0.3f)
        .Looks(
            Box(0.48f, 0.03f, 0.6f, Cream).At(y: -0.04f),
            Cylinder(0.065f, 0.56f, Straw.Lighter(0.4f)).Turned(z: 90).Row(2, z: 0.6f),
            Blob(0.13f, 0.04f, 0.11f, Blue).Row(2, x: 0.14f).At(-0.08f, -0.02f, 0.1f),
            Blob(0.13f, 0.04f, 0.11f, Stone).At(0.15f, -0.02f, 0.1f),
            Star(0.09f, Magic).Turned(x: 90).At(0, -0.02f, -0.1f))
        .Reads("强力清洁药水：2 个蓝魔法菇，1 个白魔法菇。全丢进魔法锅，然后开煮！"));

    /// <summary>
    /// The body's three balls grow and climb towards the head: for i = 0, 1, 2 they lie at x = 0.2,
    /// 0.06, -0.08 and y = -0.11, -0.09, -0.03, with radii of 0.11, 0.122 and 0.134.
    /// </summary>
    public static Template WormToy => Template.Define("青虫手办", toy => toy
        .Item(ShapeTag.SmallBox, new Vector3(0.56f, 0.56f, 0.4f), mass: 0.4f)
        .OnLayer(Layers.Mascot)
        .Looks(
            Blob(0.62f, 0.08f, 0.42f, Gold).At(y: -0.25f),
            Many(3, i => Ball(0.11f + 0.012f * i, i % 2 == 0 ? LeafLight : Mint).At(0.2f - 0.14f * i, -0.11f + 0.02f * i * i)),
            Group(
                Ball(0.16f, LeafLight),
                Ball(0.028f, Ink).At(0.06f, 0.03f, -0.14f).Paired(),
                Ball(0.03f, Pink).At(0.1f, -0.04f, -0.11f).Paired(),
                Rod(new(0.05f, 0.12f, 0), new(0.1f, 0.25f, 0), 0.014f, LeafDark).Paired(),
                Ball(0.035f, Red).At(0.1f, 0.26f).Paired()).At(-0.14f, 0.14f)));

    /// <summary>A book that lies flat with its spine on the left, and whose cover swings over when it is read.</summary>
    private static void Book(SceneObject book, Color color, Shape emblem, params string[] pages)
    {
        // Both shapes are used twice, at equal heights below and above zero, so that the shut book
        // has two matching halves. The outer faces lie at 0.07 + 0.0175 = 0.0875, just within the
        // item's box of 0.18.
        var board = Box(CoverWidth, 0.035f, CoverLength, color);
        var leaves = Box(CoverWidth - 0.05f, 0.05f, CoverLength - 0.06f, Cream);
        book.Item(ShapeTag.SmallBox, new Vector3(CoverWidth, 0.18f, CoverLength), mass: 0.5f).Looks(
            board.At(y: -0.07f),
            leaves.At(y: -0.028f),
            Capsule(0.085f, CoverLength, color.Darker(0.2f)).Turned(x: 90).At(-CoverWidth / 2),
            Box(0.05f, 0.01f, 0.2f, Red).At(0.08f, -0.02f, -0.34f));
        // The child sits on the spine and its shapes are moved back by the same half width, so
        // that turning the child swings the cover about the spine and not about its own middle.
        // The clips below find it by the name "Cover".
        book.AddChild("Cover", new(-CoverWidth / 2, 0, 0))
            .Looks(Group(board.At(y: 0.07f), leaves.At(y: 0.028f), emblem.Squashed(0.35f).At(y: 0.1f)).At(CoverWidth / 2));

        // Turning about z lifts the free edge and carries it over to the left, stopping 15 degrees
        // short of flat. The closing clip runs the same two angles the other way.
        Vector3 shut = Vector3.Zero, open = new(0, 0, 165);
        var hinge = book.Add(new QMWBookAnim
        {
            animator = book.Add(new DynamicAnimator()),
            openClip = new Clip("Open", SwingTime).Turns("Cover", (0, shut), (SwingTime, open)),
            closeClip = new Clip("Close", SwingTime).Turns("Cover", (0, open), (SwingTime, shut)),
        });
        var reader = book.Reads(pages);
        reader.onCurContentChange.Bind(hinge.PlayOpenAnim);
        var pickable = book.Require<PickableObject>();
        // Shut, the book is held at the item's own hand targets. Open, it is twice as wide, so the
        // left hand moves out to -0.46 * 1.4 = -0.644 and the right to 0.28, just past the edge at
        // 0.23.
        book.Add(new KiboEasyChatBook
        {
            closeLHandTarget = pickable.lHandArchoringTarget!,
            closeRHandTarget = pickable.rHandArchoringTarget!,
            openLHandTarget = book.AddChild("Open left", new(-CoverWidth * 1.4f, 0.08f, -0.1f)),
            openRHandTarget = book.AddChild("Open right", new(CoverWidth / 2 + 0.05f, 0, -0.1f)),
            easyChatProp = reader,
            pickableObject = pickable,
        });
    }
}
