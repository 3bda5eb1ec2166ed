namespace Fernhallow.Content;

/// <summary>The kinds of hit. Every receiver filters on one, or water would fell trees.</summary>
public static class DamageTags
{
    public const string Chop = "Chop";
    public const string Dig = "Dig";
    public const string Attack = "Attack";
    public const string Water = "Water";
    public const string Manure = "Manure";
    public const string Seed = "Seed";
}
