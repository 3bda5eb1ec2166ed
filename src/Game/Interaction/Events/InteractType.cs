namespace Fernhallow.Game.QMW.EventSystem;

/// <summary>The kinds of interaction, named as the interaction log names them.</summary>
public enum InteractType
{
    Pick, Drop, Throw, StartPull, ResetPull, PulledOut, PulledOutAndPick, InteractStart, InteractFinish, InteractTerminate,
    FocusEnter, FocusStay, FocusExit, PlaceItem, RemoveItem,
}
