namespace Fernhallow.Game.Publishing;

public static class Tools
{
    /// <summary><paramref name="origin"/> without any occurrence of <paramref name="clear"/>.</summary>
    public static string T_Replace(string origin, string clear) => clear == "" ? origin : origin.Replace(clear, "");
}
