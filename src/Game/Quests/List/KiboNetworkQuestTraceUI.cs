namespace Fernhallow.Game;

/// <summary>The labels of one traced quest; it has no behaviour.</summary>
public sealed class KiboNetworkQuestTraceUI : Component
{
    public IKiboQuestUIItem? traceQuestInfo;
    public Label? questNameTextMesh, questDescriptionTextMesh;
}
