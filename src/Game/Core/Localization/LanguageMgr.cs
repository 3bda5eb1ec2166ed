/*
 * Holds the current language and rewrites label texts in place, so each translation needs to know
 * which language the labels are in now. SwitchLanguage goes from the old language to the new one;
 * a scene load goes from the Chinese source, in which its labels are written. One instance
 * persists across scenes, and later copies remove themselves.
 */
namespace Fernhallow.Game;

/// <summary>The font that a language is written in.</summary>
public record CustomFontSetting(string languageName, Font fontAsset);

/// <summary>Knows the player's language, and translates the labels of a scene when it loads or the language changes.</summary>
public class LanguageMgr : SingletonMono<LanguageMgr>
{
    public string currentLanguage = EasyLocalText.SourceLanguage;
    public List<CustomFontSetting> languageFontSettings = [];

    /// <summary>Called once the tables are read.</summary>
    public static void OnLoadTransFileDone()
    {
    }

    public void SwitchLanguage(string language)
    {
        if (language == currentLanguage)
        {
            return;
        }

        // Has to precede the assignment below, because the labels still show the old language and
        // their text is the lookup key.
        UpdateCurrentTextMesh(currentLanguage, language);
        currentLanguage = language;
        // Depends on the new currentLanguage; a language without a font setting falls back to the
        // Chinese font.
        Font.Current = GetCurrentFont() ?? Font.Chinese;
        foreach (var text in Scene.FindAll<CustomLocalText>(includeInactive: true))
        {
            text.SwitchToLanguage(language);
        }
    }

    public Font? GetCurrentFont() => FontOf(currentLanguage);

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Enabled = false;
            Remove();
            return;
        }

        Scene.Persist(Object);
    }

    /// <summary>
    /// Paired with OnDisable, so that a disabled manager does not go on translating labels.
    /// </summary>
    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded() => UpdateCurrentTextMesh(EasyLocalText.SourceLanguage, currentLanguage);

    private Font? FontOf(string language) => languageFontSettings.Find(setting => setting.languageName == language)?.fontAsset;

    private void UpdateCurrentTextMesh(string oldLanguage, string newLanguage)
    {
        if (oldLanguage == newLanguage)
        {
            return;
        }

        var font = FontOf(newLanguage);
        foreach (var label in Scene.FindAll<Label>(includeInactive: true))
        {
            var translated = EasyLocalText.Localized(label.Text, oldLanguage, newLanguage);
            // A text without a translation comes back unchanged, and its label then keeps its font
            // too.
            if (translated != label.Text)
            {
                label.Font = font ?? label.Font;
                label.Text = translated;
            }
        }
    }
}
