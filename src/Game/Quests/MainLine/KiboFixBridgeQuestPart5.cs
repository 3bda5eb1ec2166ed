namespace Fernhallow.Game;

/// <summary>Ask the logging camp's rabbit about the broken bridge.</summary>
public sealed class KiboFixBridgeQuestPart5() : RememberedQuest(
    name: "前往伐木场和兔兔对话",
    description: "前往伐木场和兔兔对话",
    startEvent: "StartFixBridgeQuest5",
    finishEvent: "FinishLoggingCampChat");
