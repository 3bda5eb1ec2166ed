namespace Fernhallow.Game;

/// <summary>The animations that a character knows.</summary>
public class QMWAnimator : Component
{
    public List<AnimItem> animList = [];

    private Dictionary<string, QMWAnimReader>? animDict;

    public QMWAnimReader GetAnimReader(string animName) => LoadAnims()[animName];

    protected override void OnCreate() => LoadAnims();

    private Dictionary<string, QMWAnimReader> LoadAnims()
    {
        if (animDict is null)
        {
            animDict = [];
            foreach (var item in animList)
            {
                animDict[item.animName] = new QMWAnimReader(item.animSO);
            }
        }

        return animDict;
    }
}

/// <summary>An animation under the name by which one character asks for it.</summary>
public readonly record struct AnimItem(string animName, QMWAnim animSO);
