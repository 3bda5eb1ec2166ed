namespace Fernhallow.Game;

// The slot settings that an advertising framework on a device would be given. The offline service reads none of them.

public class ADHuaWeiParam
{
    public bool isTestPackage;
    public string appid = "", bannerID = "", customPosID = "", rewardPosID = "";
    public string testBannerID = "test-banner", testCustomPosID = "test-custom", testRewardPosID = "test-reward";
    public string blackCustomPosId = "";
    public string date = "2025-5-1 19:00:00", blackDate = "2024-10-1 19:00:00";
    public int Orientation;
}

public class ADNormalParam(string banner, string custom, string reward, string showDate, int orientation, string blackCustom)
{
    public string bannerPosIdStr = banner, customPosIdStr = custom, rewardPosIdStr = reward, blackCustomPosIdStr = blackCustom;
    public string boxId = "", showDateStr = showDate, blackDate = "";
    public int Orientation = orientation;
}
