namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>A component that the object layer only refers to, because its values are saved elsewhere.</summary>
public interface IQMWNoAutoSaveValue;

/// <summary>A writer whose components are chosen for saving by default.</summary>
public interface IQMWAutoSave;

/// <summary>Stands for an object in the layer that says what exists and where.</summary>
public sealed class QMWSimpleGO;

/// <summary>Stands for an object in the layer that says what its components hold.</summary>
public sealed class QMWActualGO;
