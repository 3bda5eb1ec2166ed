/*
 * Supplies the text that PrivacyPage shows, chosen by privacyType. Http yields an empty text,
 * Content the authored one as it stands, and Pattern a notice assembled from the fixed sentences
 * here with the company's name and contact set between them.
 */
namespace Fernhallow.Game;

public enum EPrivacyType { Http, Content, Pattern }

public enum ECopyrightType { text, picture }

/// <summary>The privacy text, or what it is made from, and the registration notice.</summary>
public class AgreementDataSO : Asset
{
    private const string Heading = "发布、更新及生效日期：2023年4月28日\n欢迎来到小岛！这份说明来自";
    private const string Body = "。\n游戏只在你的电脑上保存存档、照片、游戏时长和几项计数，不使用任何外部服务商，也不展示广告。\n" +
        "联机时，世界的名字和你的操作只在局域网内传递。\n数据统计默认关闭。只有你自己开启它并填写地址后，游戏才会向该地址发送首次启动和游戏时长等节点。\n如有疑问，请联系";
    private const string Closing = "。核实身份后，我们会在十五天内答复。";

    public EPrivacyType privacyType = EPrivacyType.Pattern;
    public string privacyCompanyName = "", contact = "", privacyHttp = "", privacyContent = "";
    public ECopyrightType copyrightType;
    public string companyName = "", registrationNum = "";
    public Sprite? companySprite, title;

    public string PrivacyText => privacyType switch
    {
        EPrivacyType.Http => "",
        EPrivacyType.Content => privacyContent,
        EPrivacyType.Pattern => GetPrivacyContent(privacyCompanyName, contact),
        _ => throw new ArgumentOutOfRangeException(nameof(privacyType)),
    };

    /// <summary>
    /// Each of the five pieces is localized on its own before joining, the name and contact
    /// included, so their order is the same in every language.
    /// </summary>
    public static string GetPrivacyContent(string privacyCompanyName, string contact) =>
        string.Concat(new[] { Heading, privacyCompanyName, Body, contact, Closing }.Select(EasyLocalText.Localized));
}
