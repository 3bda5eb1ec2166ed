namespace Fernhallow.Game;

/// <summary>A task and its row in the task list, which it gets when it is first drawn.</summary>
public sealed class KiboTaskGFXInfo(KiboQuestTask task, bool isChild)
{
    public readonly KiboQuestTask task = task;
    public readonly bool isChild = isChild;
    public SceneObject? gfx;
}

/// <summary>The on-screen task list: unlocked tasks stacked downward, those that are met ticked and struck out.</summary>
public sealed class KiboQuestGFXMgr : SingletonMono<KiboQuestGFXMgr>, IQMWActionHandler
{
    private const float RowSpacing = 1.5f;

    /// <summary>How far subtasks are indented, in font sizes.</summary>
    public float indent = 2;

    /// <summary>The panel; nothing is laid out while it is hidden.</summary>
    public SceneObject? gfxUI;

    /// <summary>Its width is that of a row.</summary>
    public UIRect gfxRect = null!;

    /// <summary>The parent of the rows.</summary>
    public UIRect gfxAnchorPos = null!;

    /// <summary>A row, with the children "TextMesh" and "FinishMark".</summary>
    public SceneObject gfxTemplate = null!;

    private readonly Lock registerLock = new();
    private readonly List<KiboTaskGFXInfo> taskInfoList = [];

    public void RegisterQuestGFX(KiboQuestTask mainTask, List<KiboQuestTask> subtasks)
    {
        lock (registerLock)
        {
            taskInfoList.Add(new KiboTaskGFXInfo(mainTask, isChild: false));
            taskInfoList.AddRange(subtasks.Select(task => new KiboTaskGFXInfo(task, isChild: true)));
        }
    }

    public void RegisterActionOnUpdate()
    {
    }

    protected override void OnCreate() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnUpdate()
    {
        if (gfxUI is not { IsActive: true })
        {
            return;
        }

        float y = 0;
        foreach (var row in taskInfoList)
        {
            if (row.task.locked || string.IsNullOrEmpty(row.task.taskDesc))
            {
                row.gfx?.SetActive(false);
            }
            else
            {
                y += Draw(row, y);
            }
        }
    }

    /// <summary>Returns the height that the row takes.</summary>
    private float Draw(KiboTaskGFXInfo row, float y)
    {
        row.gfx ??= SpawnMgr.SpawnGameObject(gfxTemplate, gfxAnchorPos.Object, false);
        var label = row.gfx.Child("TextMesh")!.Require<Label>();
        bool met = row.task.MeetCondition;
        float x = row.isChild ? indent * label.FontSize : 0;
        string text = EasyLocalText.Localized(row.task.taskDesc);
        row.gfx.Child("FinishMark")!.SetActive(met);
        label.Rect.Width = gfxRect.Width - x;
        label.Text = met ? $"<color=grey><s>{text}</color></s>" : text;
        row.gfx.Require<UIRect>().AnchoredPosition = new Vector2(x, -y);
        return label.FontSize * label.LineCount * RowSpacing;
    }
}
