namespace Fernhallow.Game;

/// <summary>Sounds its object's voice whenever a control of the interface is worked.</summary>
public class ClickSound : Component
{
    protected override void OnEnable() => Control.Worked += Play;

    protected override void OnDisable() => Control.Worked -= Play;

    private void Play() => Require<SoundSource>().Play();
}
