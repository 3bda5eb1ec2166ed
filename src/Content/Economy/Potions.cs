namespace Fernhallow.Content;

/// <summary>What comes out of the magic pot.</summary>
public static class Potions
{
    public static Template Cleansing => Template.Define("强力清洁药水", t => Potion(t, Palette.MagicGlow).Pocketable());

    /// <summary>The pot writes on its label what went into it.</summary>
    public static Template Failed => Template.Define("失败的药水", t => Potion(t, Palette.Beet.Darker(0.2f)).Reads("失败的药水"));

    private static SceneObject Potion(SceneObject bottle, Color color) =>
        bottle.Item(ShapeTag.SmallBox, new Vector3(0.4f, 0.5f, 0.4f), mass: 0.5f).Looks(DishLooks.Bottle(color));
}
