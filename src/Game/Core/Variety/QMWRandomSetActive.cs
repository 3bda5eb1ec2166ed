namespace Fernhallow.Game;

/// <summary>Leaves it to chance whether its object shows.</summary>
public class QMWRandomSetActive : Component
{
    public float activePossibility = 0.5f;

    protected override void OnEnable() => Object.SetActive(Dice.Range(0f, 1f) < activePossibility);
}
