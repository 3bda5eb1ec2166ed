/*
 * Puts the islanders and signs of the main line into the world, each with its lines and the
 * scenery around it. Most residents speak through Talks, and Emits ties some of their lines to
 * named bus events, which is how a chat moves the quests along. Those ties go by line index, so
 * adding or removing a line can shift an event to the wrong sentence. The two neighbours use
 * Converses instead and raise no events here. Many lines give directions, so moving a shop, stump
 * or pot can make them untrue.
 */
using static Fernhallow.Content.Palette;
using static Fernhallow.Engine.Script;

namespace Fernhallow.Content;

/// <summary>The islanders and signs that lead a player along the main line, and what they say.</summary>
public static class Residents
{
    /// <summary>
    /// Height of the bubble's tail above a rabbit's origin, just clear of its ears.
    /// </summary>
    private const float OverTheEars = Islanders.EarTips + 0.1f;

    public static void Build(SceneObject places)
    {
        AddFarmer(places);
        AddLogger(places);
        AddShopkeeper(places);
        AddWitch(places);
        AddNeighbours(places);

        Signs.Readable(places, "Welcome sign", new(-3.2f, 0, -49),
            "欢迎上岛！沿着小路一直往北就是农场。",
            "戴草帽的兔兔已经等你好久啦。");
        Signs.Readable(places, "Roadblock sign", new(-3.3f, 0, -6.6f),
            "前方施工，禁止通行！（其实早就完工了。）",
            "用小木锤就能拆掉路障。西边的柜台有卖，拿胡萝卜付钱。");
    }

    private static void AddFarmer(SceneObject places)
    {
        // The event hangs on the last of six lines, so a player has to page through the whole talk
        // to raise it. Emits comes after Talks because Talks makes one event slot for each line,
        // and an index beyond them throws.
        places.Rabbit("Farmer", new(4.6f, 0, -38), White, Carrot, RabbitProp.StrawHat, yaw: 205).Talks(OverTheEars,
            "呀，新邻居！我是农场的兔兔。在这座岛上，胡萝卜就是钱哦。",
            "西边是你的田：撒上种子，用水桶浇水，熟了就抓紧往后拔！",
            "等不及的话，东边有甜菜。丢进北边的收购机，就能换胡萝卜。",
            "胡萝卜装进背包最省事。到了柜台前，打开背包「持续扔出」就能付钱。",
            "北边的告示板上有委托：把蔬菜放上蓝色餐垫，再拉拉杆。",
            "想去森林就沿着大路往北走。去吧，我帮你盯着云！")
            .Emits(^1, "GetFarmTutorial");
        places.Place(Scenery.Wheelbarrow, new(7.4f, 0, -36.2f), 60);
        places.Place(Scenery.HayBale, new(5.2f, 0, -34.6f), 10);
        places.Place(Scenery.Sunflowers, new(6.8f, 0, -30));
        places.Place(Scenery.FlowerPot, new(6.6f, 0, -40.4f));
    }

    private static void AddLogger(SceneObject places)
    {
        // Indexes count from 0: the pot line (1) and the workbench line (2) each raise their own
        // event, and the axe line, last of four, raises the closing one. The opening line raises
        // nothing. Showing a line again raises its event again.
        places.Rabbit("Logger", new(-7, 0, 8), Wood, Red, RabbitProp.Axe, yaw: 160).Talks(OverTheEars,
            "桥断了？嘿，不是我砍的！修桥要三根长原木。",
            "砍树可费力气了。去西北边的蔬菜工坊买口烹饪锅，煮个西红柿吃吧。",
            "长原木要用工作台做，桥边的甜菜商店有卖。",
            "当然，还得有把斧头！就在我身后的柜台。")
            .Emits(1, "StartFixBridgeQuest1")
            .Emits(2, "StartFixBridgeQuest2")
            .Emits(^1, "FinishLoggingCampChat");
        places.Place(Scenery.LogPile, new(-10.2f, 0, 10), 15);
        places.Place(Scenery.Stump, new(-10.5f, 0, 6));
    }

    private static void AddShopkeeper(SceneObject places) =>
        places.Rabbit("Beet grower", new(6, 0, 30), Pink.Lighter(0.4f), Beet, RabbitProp.Beet, yaw: 195).Talks(OverTheEars,
            "欢迎来到甜菜商店！工作台在大路对面的柜台。",
            "我田里的甜菜随便拔，它们自己会长回来。我也不知道为什么。");

    private static void AddWitch(SceneObject places)
    {
        // Index 0 is the line that shows when a player comes near, so this event needs no button
        // press.
        places.Rabbit("Witch", new(-4.4f, 0, 62), Stone.Lighter(0.4f), Magic, RabbitProp.WizardHat, yaw: 165).Talks(OverTheEars,
            "桥修好啦？太好了，我的魔药锅已经三年没洗了。",
            "帮我炼一瓶强力清洁药水吧！配方被风吹到东边的树桩上了。",
            "照着配方把蘑菇丢进西边的锅里就行。别尝。")
            .Emits(0, "StartCleansingQuest");
        places.Place(Scenery.Stump, new(1, 0, 64));
        // The recipe lies on the stump placed just above, at the same x and z and 0.9 up, so move
        // the two together.
        places.Place(Keepsakes.CleansingRecipe, new(1, 0.9f, 64));
        places.Place(Keepsakes.FieldGuide, new(6, 0.4f, 67), 25);
        places.Place(Scenery.MagicTree, new(4, 0, 69));
        places.Place(Scenery.Crystal, new(7.6f, 0, 68.2f));
        places.Place(Scenery.Crystal, new(-2.4f, 0, 66), 70);
        places.Place(Scenery.Toadstools, new(4.6f, 0, 66));
        places.Place(Scenery.Toadstools, new(2.3f, 0, 63.2f), 120);
    }

    /// <summary>Two who are only there for a chat: one with a word in passing, one who answers questions.</summary>
    private static void AddNeighbours(SceneObject places)
    {
        // A single fixed exchange, with the player's question set to come first, so it needs no
        // dialogue tree.
        places.Rabbit("Cook", new(-45.5f, 0, 29), Cream, White, RabbitProp.ChefHat).Converses("厨师兔", new KiboGenericNPC
        {
            simpleChat = true,
            playerFirst = true,
            playerSay = "请问，你见过神奇花菜吗？",
            npcSay = "花菜？上周出门散步，就再也没回来。先看看告示板上的委托吧！",
        });
        places.Rabbit("Scholar", new(13, 0, -8.8f), Straw, Teal, RabbitProp.Spectacles, yaw: 190)
            .Converses("博士兔", new KiboGenericNPC { switchCamera = true, dialogueTree = Questions });
    }

    /// <summary>
    /// The first two answers jump back to the "menu" mark, which comes after the greeting, so the
    /// choices return without the scholar introducing himself again. The last option has no jump,
    /// so the talk ends there. The text in Jump has to match the text in Mark.
    /// </summary>
    private static DialogueTree Questions => new(
        Say("NPC", "咳咳，我什么都懂一点。想问什么？"),
        Mark("menu"),
        Choose("Player",
            Option("怎么赚胡萝卜？",
                Say("NPC", "种胡萝卜，或者把别的蔬菜卖给西边的收购机。甜菜不要钱，拔就是了！"),
                Jump("menu")),
            Option("没力气了怎么办？",
                Say("NPC", "吃东西！把西红柿丢进烹饪锅，或者放上烤架。蔬菜工坊都有。"),
                Jump("menu")),
            Option("没事", Say("NPC", "没事最好。替我向胡萝卜问好。"))));
}
