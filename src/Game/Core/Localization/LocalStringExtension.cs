namespace Fernhallow.Game;

/// <summary>Lets a text translate itself.</summary>
public static class LocalStringExtension
{
    public static string Localized(this string text) => EasyLocalText.Localized(text);
}
