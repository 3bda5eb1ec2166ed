namespace Fernhallow.Game;

/// <summary>What a language button is bound to: the scene's own manager may be a later copy that removes itself.</summary>
public class LanguageChooser : Component
{
    public void Choose(string language) => LanguageMgr.Instance.SwitchLanguage(language);
}
