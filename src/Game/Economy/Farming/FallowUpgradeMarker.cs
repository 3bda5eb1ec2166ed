namespace Fernhallow.Game;

/// <summary>Raises the farm by one level the moment it appears, and is gone.</summary>
public abstract class FallowUpgradeMarker : Component
{
    protected abstract void Upgrade(FallowLandUpdate farm);

    protected override void OnEnable()
    {
        Upgrade(Scene.Find<FallowLandUpdate>()!);
        Object.Destroy();
        QuestGenerator.LevelUp();
    }
}

/// <summary>Opens the plots of level 2.</summary>
public class UpdateFallowToLv2 : FallowUpgradeMarker
{
    protected override void Upgrade(FallowLandUpdate farm) => farm.UpdateLv2FallowLands();
}

/// <summary>Opens the plots of level 3.</summary>
public class UpdateFallowToLv3 : FallowUpgradeMarker
{
    protected override void Upgrade(FallowLandUpdate farm) => farm.UpdateLv3FallowLands();
}

/// <summary>Opens the plots of level 4.</summary>
public class UpdateFallowToLv4 : FallowUpgradeMarker
{
    protected override void Upgrade(FallowLandUpdate farm) => farm.UpdateLv4FallowLands();
}
