/*
 * Pins bones by borrowing them through their drivers and writing their place every frame.
 * BoneArchoringToTransform takes the bone and stores its target and blend time by part name;
 * UpdateArchoring then moves each owned bone with a live target. It runs after the walk in the
 * frame, so the pin has the last word.
 */
namespace Fernhallow.Game;

/// <summary>Pins animated bones to things in the world: a hand to a handle, a foot to a pedal.</summary>
public class QMWArchoringMgr : BoneBorrower
{
    private readonly Dictionary<string, SceneObject?> targetDict = [];
    private readonly Dictionary<string, float> lerpRemTimeDict = [];

    public bool isArchoring { get; private set; }

    public void BoneArchoringToTransform(string partName, SceneObject? target, float lerpTime)
    {
        var driver = nameDict[partName];
        // A tween left running would go on moving the bone against the pin.
        driver.attachedBone?.Object.KillTweens();
        driver.TryGetOwnership(false);
        targetDict[partName] = target;
        lerpRemTimeDict[partName] = lerpTime;
        isArchoring = true;
    }

    public void ResetBoneFromArchoring(string partName)
    {
        targetDict[partName] = null;
        nameDict[partName].ReturnOwnership();
        // Other parts may still be pinned, so releasing one hand must not stop the other's
        // updates.
        isArchoring = targetDict.Values.Any(target => target.IsAlive());
    }

    public void UpdateArchoring()
    {
        if (!isArchoring)
        {
            return;
        }

        foreach (var (name, driver) in nameDict)
        {
            var target = targetDict.GetValueOrDefault(name);
            // Ownership is asked every frame: a bone lent on to another driver is left alone, and
            // its pinning resumes when it comes back.
            if (!driver.CheckBoneOwnership() || !target.IsAlive())
            {
                continue;
            }

            var place = target.Position;
            var remaining = lerpRemTimeDict[name];
            if (remaining > 0.001f)
            {
                lerpRemTimeDict[name] = remaining - Clock.DeltaTime;
                var from = driver.attachedBone!.Object.Position;
                place = Vector3.Lerp(from, place, Maths.Clamp01(Vector3.Distance(from, place) / remaining * Clock.DeltaTime));
            }

            driver.SetGlobalPosition(place);
            driver.SetGlobalRotation(target.Rotation);
        }
    }
}
