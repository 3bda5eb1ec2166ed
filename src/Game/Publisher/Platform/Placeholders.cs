namespace Fernhallow.Game;

// Markers and buttons that a device's publisher framework would act on. On the desktop they have no behaviour.

public class ADManager : Component
{
    public void Login(Action success, Action faild) { }
}

public class BtnAgreement : Component
{
    public void OnClick() { }

    protected override void OnCreate() => Get<Button>()?.OnClick.AddListener(OnClick);
}

public class LoginBtn : Component;

public class CleanAccount_Onclick : Component;

public class ShowAdSrc : Component;

public class ShowAD : Component;

public class ShowBlackAd : Component;

public class ShowBox : Component;

public class BtnAddToDesk : Component;

public class BtnBlackAD : Component;

public class BtnBox : Component;

public class BtnWhiteAD : Component;

public class PrivacyContent : Component;
