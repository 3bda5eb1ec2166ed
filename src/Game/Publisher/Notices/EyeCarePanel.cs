namespace Fernhallow.Game;

/// <summary>The reminder to rest one's eyes, which its one button closes.</summary>
public class EyeCarePanel : Component
{
    public Button confirmBtn = null!;

    protected override void OnStart() => confirmBtn.OnClick.AddListener(() => Object.SetActive(false));

    protected override void OnDestroy() => confirmBtn.OnClick.RemoveAllListeners();
}
