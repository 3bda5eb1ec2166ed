/*
 * Lets a player work a plot with the item in hand: a seed bag sows it and manure ripens it.
 * CheckInteractCond sets the label and says whether the plot can take the item, and OnInteract
 * tests the plot again before acting.
 */
namespace Fernhallow.Game;

/// <summary>Sowing and fertilising a plot by hand.</summary>
public class KiboFallowLandHandler : QMWTriggerInteractable
{
    /// <summary>The label for what the player now holds.</summary>
    public string interactDescContent = "交互";

    /// <summary>Carries the <see cref="MeshUI"/> that the focusing player sees.</summary>
    public SceneObject? focusUI;

    public KiboFallowLand fallowLand = null!;

    public override string interactAction => "FirstInteract";
    public override string interactDesc => interactDescContent;

    public override bool CheckInteractCond(InteractComp interactor)
    {
        var isSeed = interactor.holdingItem?.Get<KiboClassicSeed>() is not null;
        var isManure = interactor.holdingItem?.Get<KiboManure>() is not null;
        // Set even when the answer is false, so the label follows the held item; seed wins over
        // manure.
        interactDescContent = isSeed ? "种植" : isManure ? "施肥" : "交互";
        return (isSeed && fallowLand.CheckStartGrowCond()) || (isManure && fallowLand.isGrowing);
    }

    public override bool OnInteract(InteractComp interactor)
    {
        var held = interactor.holdingItem;
        if (held?.Get<KiboClassicSeed>() is { } seed)
        {
            if (!fallowLand.CheckStartGrowCond())
            {
                return false;
            }

            base.OnInteract(interactor);
            // The draw may give no crop for this environment; the interaction still returns true,
            // and the bag is kept either way.
            fallowLand.SowFrom(seed.growInfo);
            return true;
        }

        if (held?.Get<KiboManure>() is null || !fallowLand.isGrowing)
        {
            return false;
        }

        base.OnInteract(interactor);
        // Works on a bud too, because the plot sprouts the crop before finishing it.
        fallowLand.ForceFinishGrow();
        held.Destroy();
        return true;
    }

    public void ShowFocusUI()
    {
        focusUI?.SetActive(true);
        focusUI?.Get<MeshUI>()?.ShowUI();
    }

    public void HideFocusUI()
    {
        // Runs in the reverse order of showing, so the UI is told to hide while its object is
        // still active.
        focusUI?.Get<MeshUI>()?.HideUI();
        focusUI?.SetActive(false);
    }

    protected override void OnCreate()
    {
        fallowLand = GetInChildren<KiboFallowLand>()!;
        FocusDisplay.Wire(this, ShowFocusUI, HideFocusUI);
    }
}
