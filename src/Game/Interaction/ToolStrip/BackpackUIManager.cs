/*
 * Shows the entries of BackpackManager on an arc and lets its keys change what the hand holds.
 * Each update takes the store, reads I, reads the other keys only while the view is open, and then
 * draws. curDotIdx is the entry that H acts on, while the store's selectIdx is the entry whose
 * copy is in the hand; the two can differ. Reading keys before drawing matters, since it brings
 * the dot and the window of five entries back into range.
 */
namespace Fernhallow.Game.InteractSystem;

/// <summary>Shows the arc backpack: I opens it, A and D move the dot, and H swaps the hand with the entry under the dot.</summary>
public class BackpackUIManager : Component
{
    private const float Radius = 2000, Space = 235;
    private const int MaxItemsInScreen = 5;

    /// <summary>Marks the selected entry.</summary>
    public SceneObject chooseUI = null!;

    public SceneObject chooseDot = null!;

    private Camera UICamera = null!;
    private Canvas canvas = null!;

    public bool isActive { get; private set; }

    /// <summary>The first entry in view.</summary>
    public int curShowOffset { get; private set; }

    public int curDotIdx { get; private set; }

    /// <summary>Place <paramref name="index"/> of <paramref name="count"/>, in canvas units from the top of the arc.</summary>
    public static Vector3 ArcPosition(int count, int index)
    {
        // Centres the row on x = 0. With 5 places, index 0 gives (0 - 2) * 235 = -470 and index 2
        // gives 0.
        var x = count <= 1 ? 0 : (index - (count - 1) / 2f) * Space;
        // Height on a circle of this radius whose top is at y = 0, so x = -470 lies about 56 units
        // lower.
        return new Vector3(x, MathF.Sqrt(Radius * Radius - x * x) - Radius, 0);
    }

    protected override void OnCreate()
    {
        UICamera = GetInChildren<Camera>(includeInactive: true)!;
        canvas = GetInChildren<Canvas>(includeInactive: true)!;
        UICamera.Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (BackpackManager.Inst is not { } store)
        {
            return;
        }

        if (Keyboard.WasPressed(Key.I))
        {
            UICamera.Object.SetActive(isActive = !isActive);
            // Opening puts the dot on the selected entry; with nothing selected, or on closing, it
            // stays where it was.
            curDotIdx = isActive && store.selectIdx >= 0 ? store.selectIdx : curDotIdx;
        }

        if (isActive)
        {
            ReadKeys(store);
        }

        Draw(store);
    }

    private void ReadKeys(BackpackManager store)
    {
        var count = store.holdingItems.Count;
        if (count == 0)
        {
            // -1 is out of view, which hides the dot; the clamp below brings it back to 0 once
            // there is an entry.
            curDotIdx = -1;
            return;
        }

        curDotIdx = Math.Clamp(curDotIdx + (Keyboard.WasPressed(Key.D) ? 1 : 0) - (Keyboard.WasPressed(Key.A) ? 1 : 0), 0, count - 1);
        // Scrolls just far enough to keep the dot in view: with offset 0 and the dot on 6, the
        // offset becomes 2.
        curShowOffset = Math.Clamp(curShowOffset, curDotIdx - (MaxItemsInScreen - 1), curDotIdx);
        // Pulls the window back after entries are removed, so it shows no empty places at the end
        // while earlier entries are hidden.
        curShowOffset = Math.Min(curShowOffset, Math.Max(count - MaxItemsInScreen, 0));
        if (Keyboard.WasPressed(Key.H) && store.player?.Picker is { } hand)
        {
            Swap(store, hand);
        }
    }

    private void Swap(BackpackManager store, IPicker hand)
    {
        var wasInHand = -1;
        if (hand.isHolding && hand.holdingObj is { } held)
        {
            hand.Drop();

            // Something that was never stored would be lost for good.
            if (held == store.SelectedInHand)
            {
                // Has to be read before the selection is cleared below.
                wasInHand = store.selectIdx;
                held.Destroy();
            }

            BackpackManager.SelectInBackpack(-1);
        }

        // H on the entry that was just put away leaves the hand empty; on any other entry it
        // brings out a copy.
        if (curDotIdx != wasInHand)
        {
            var copy = BackpackManager.CreateBackpackItem(curDotIdx);
            hand.Pick(copy);
            BackpackManager.SelectInBackpack(curDotIdx);
            // Comes after SelectInBackpack, which sets SelectedInHand to null. Without it the next
            // swap would take the copy for something never stored and leave it lying.
            store.SelectedInHand = copy.Object;
        }
    }

    private void Draw(BackpackManager store)
    {
        var shown = Math.Min(store.holdingItems.Count, MaxItemsInScreen);
        Mark(chooseUI, store.selectIdx, shown);
        Mark(chooseDot, curDotIdx, shown);
        for (var i = 0; i < store.holdingItems.Count; i++)
        {
            store.holdingItems[i].SetActive(IsInView(i));
            if (IsInView(i))
            {
                // Entries are placed in world space, so canvas units are multiplied by the canvas
                // scale; the markers use local positions and need no scaling.
                store.holdingItems[i].Position = Object.Position + ArcPosition(shown, i - curShowOffset) * canvas.Object.WorldScale.X;
            }
        }
    }

    private void Mark(SceneObject marker, int index, int shown)
    {
        marker.SetActive(IsInView(index));
        if (IsInView(index))
        {
            marker.LocalPosition = ArcPosition(shown, index - curShowOffset);
        }
    }

    private bool IsInView(int index) => index >= curShowOffset && index < curShowOffset + MaxItemsInScreen;
}
