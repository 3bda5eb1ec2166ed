namespace Fernhallow.Game;

/// <summary>The translation tables. Texts are written in Chinese, and the Chinese text is the key of its translations.</summary>
public class EasyLocalText : SingletonMono<EasyLocalText>
{
    public const string SourceLanguage = "zh-cn";

    /// <summary>The languages that have a table.</summary>
    public static readonly string[] supportedLanguages = ["en", "jp"];

    private readonly Dictionary<string, Dictionary<string, string>> cnToLangDictDict = [];
    private readonly Dictionary<string, Dictionary<string, string>> langToCNDictDict = [];

    /// <summary>A Chinese text in the player's language.</summary>
    public static string Localized(string text) => Localized(text, SourceLanguage, LanguageMgr.Instance.currentLanguage);

    /// <summary>A text without an entry comes back as it is, so translating twice does no harm.</summary>
    public static string Localized(string origText, string oldLanguage, string newLanguage)
    {
        if (oldLanguage == newLanguage)
        {
            return origText;
        }

        try
        {
            var chinese = origText;
            if (oldLanguage != SourceLanguage && !Instance.langToCNDictDict[oldLanguage].TryGetValue(origText, out chinese))
            {
                return origText;
            }

            return newLanguage == SourceLanguage ? chinese : Instance.cnToLangDictDict[newLanguage].GetValueOrDefault(chinese, origText);
        }
        catch (Exception error) when (error is KeyNotFoundException or ArgumentNullException)
        {
            Log.Error("Localized error: " + error.Message);
            return origText;
        }
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Remove();
            return;
        }

        Scene.Persist(Object);
        foreach (var language in supportedLanguages)
        {
            var table = cnToLangDictDict[language] = LocalizationFileReader.ReadLocalizationCSV(language);
            var reverse = langToCNDictDict[language] = [];
            foreach (var (chinese, translation) in table)
            {
                reverse[translation] = chinese;
            }
        }

        LanguageMgr.OnLoadTransFileDone();
    }
}
