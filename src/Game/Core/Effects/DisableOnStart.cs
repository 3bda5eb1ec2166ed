namespace Fernhallow.Game;

/// <summary>Hides its object as soon as it has started.</summary>
public class DisableOnStart : Component
{
    public bool onlyOnce = true;
    public bool isDisabled;

    protected override void OnStart()
    {
        if (!(onlyOnce && isDisabled))
        {
            Object.SetActive(false);
            isDisabled = true;
        }
    }
}
