namespace Fernhallow.Game;

/// <summary>Gives the plots that its collider reaches their environment.</summary>
public class KiboFallowLandEnv : Component
{
    public string envType = GrowInfo.DefaultEnvType;
}
