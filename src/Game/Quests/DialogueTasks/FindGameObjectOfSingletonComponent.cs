/*
 * Resolves a type name by reflection to its singleton instance and writes the object that carries
 * it to the blackboard.
 */
using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Stores the object of a manager, given by its type's name, in a variable.</summary>
public sealed class FindGameObjectOfSingletonComponent(BoardValue<string> componentType, BoardValue<SceneObject> saveAs)
    : DialogueAction
{
    public override string Label => $"Find GameObject Of Singleton Component\n<color=red>{componentType}</color> as {saveAs}";

    public override void Start(DialogueStep step)
    {
        string name = componentType.Read(step.Blackboard);
        // The property is sought on the direct base type because these binding flags do not return
        // inherited statics; an unknown name gives null and ends in the throw.
        var singleton = ReflectionTaskHelper.FindType(name)?.BaseType;
        var instance = singleton?.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)
            ?? throw new TypeLoadException($"There is no singleton {name}.");
        saveAs.Write(step.Blackboard, ((Component)instance.GetValue(null)!).Object);
        step.End();
    }
}
