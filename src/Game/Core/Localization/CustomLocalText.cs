namespace Fernhallow.Game;

/// <summary>The font size that a label needs in one language.</summary>
public record CustomFontSize(string languageName, int fontSize);

/// <summary>Shows its object in one language only, or gives its labels another size in some.</summary>
public class CustomLocalText : Component
{
    /// <summary>Empty for an object that shows in every language.</summary>
    public string onlyVisibleLanguage = EasyLocalText.SourceLanguage;

    public List<CustomFontSize> customFontSizes = [];

    public void SwitchToLanguage(string language)
    {
        var isVisible = onlyVisibleLanguage.Length == 0 || onlyVisibleLanguage == language;
        Object.SetActive(isVisible);
        if (isVisible && customFontSizes.FindLast(size => size.languageName == language) is { } custom)
        {
            foreach (var label in Object.GetAllInChildren<Label>())
            {
                label.FontSize = custom.fontSize;
            }
        }
    }

    protected override void OnStart() => SwitchToLanguage(LanguageMgr.Instance.currentLanguage);
}
