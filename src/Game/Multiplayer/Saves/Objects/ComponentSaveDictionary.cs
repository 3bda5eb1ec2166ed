namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>For each component of an object, whether it is saved.</summary>
public class ComponentSaveDictionary : Dictionary<Component, bool>;
